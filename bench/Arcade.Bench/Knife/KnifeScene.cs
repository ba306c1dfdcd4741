using Arcade.Games.Knife;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// Knife at its busiest: the last level, with the most knives in the log, played by its recorded
/// run over and over: knives thrown and going in, targets falling, the end count and the panel.
/// Loading the level again is not play, so the driver does it, with the level's first frames
/// (the first knife and the icons are made there), before the measured frames go on.
/// </summary>
public sealed class KnifeScene
{
    public const int Level = 24;

    /// <summary>The frames of a freshly loaded level that still build it.</summary>
    public const int LoadFrames = 2;

    private readonly HeadlessGame game;
    private readonly KnifeRun run = KnifeRun.Load(Level);
    private readonly string screen = ArcadeGames.Knife.LevelName(Level);
    private readonly int playFrames;
    private int frame = -1;
    private int nextThrow;

    private KnifeScene()
    {
        KnifeLevel level = KnifeLevel.LoadAll(ArcadeContent.DefaultFolder, ArcadeGames.Knife.LevelCount)[Level - 1];
        game = new HeadlessGame(new ScreenCatalogue().Add(screen, scene => KnifeScreen.Build(scene, level))) { AllowErrors = true };
        playFrames = run.Throws[^1] + (int)(KnifePlay.SettleSeconds / game.FrameTime);
    }

    public static BenchRun Start()
    {
        var scene = new KnifeScene();
        return new BenchRun(scene.game, scene.Prepare);
    }

    /// <summary>Holds Space down in the frames the run throws in, and starts the level again once a play is over.</summary>
    private void Prepare()
    {
        if (frame < 0 || frame == playFrames)
        {
            game.GoTo(screen);
            frame = 0;
            nextThrow = 0;
            for (; frame < LoadFrames; frame++)
            {
                game.Step();
            }
        }

        bool throwing = nextThrow < run.Throws.Count && run.Throws[nextThrow] == frame;
        if (throwing)
        {
            nextThrow++;
        }

        game.HoldKey(Key.Space, throwing);
        frame++;
    }
}
