using Arcade.Games.SaveTheBall;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// Save the Ball past its last speed-up: the scripted player, on the arrow keys, has kept the ball
/// in for more than a hundred bounces and goes on holding walls where it is heading. Should it
/// lose the ball in the long warm-up, a new game is played up to the same point before the next
/// measured frame.
/// </summary>
public sealed class SaveTheBallScene
{
    public const int ScoreToReach = 101;
    public const float MaxSeconds = 900f;

    private static readonly LinkTargets NoLinks = new("https://example.test", "https://example.test", "mailto:bench@example.test", "https://example.test", "https://example.test");

    private SaveBallPlayer player;

    private SaveTheBallScene(HeadlessGame game)
    {
        Game = game;
        player = new SaveBallPlayer(game, useKeys: true);
    }

    public HeadlessGame Game { get; }

    public static SaveTheBallScene Start()
    {
        var game = new HeadlessGame(new ScreenCatalogue().Add(SaveTheBallScreen.Name, Build)) { AllowErrors = true };
        var scene = new SaveTheBallScene(game);
        scene.PlayToLastSpeedUp();
        return scene;
    }

    /// <summary>The player's keys for the next frame.</summary>
    public void Prepare()
    {
        if (player.IsOver)
        {
            PlayToLastSpeedUp();
        }

        player.PrepareKeys();
    }

    /// <summary>The screen entered as a retry, so that walls are allowed at once.</summary>
    private static void Build(Scene scene)
    {
        BallSaveGameManager.StartPanelActive.Value = StartPanelFlag.Skip;
        SaveTheBallScreen.Build(scene, NoLinks);
    }

    private void PlayToLastSpeedUp()
    {
        foreach (Key arrow in (Key[])[Key.Up, Key.Down, Key.Left, Key.Right])
        {
            Game.HoldKey(arrow, false);
        }

        Game.GoTo(SaveTheBallScreen.Name);
        Game.Step();

        // The headless sound recorder keeps every sound it is asked for, and the ball asks for
        // one on every bounce: that list would be the recorder's memory, not the game's.
        foreach (string holder in (string[])["Ball", "Ball Save Game Manager"])
        {
            Game.Find(holder)!.GetComponent<AudioSource>()!.Enabled = false;
        }

        // A fresh player, with every arrow let go, for a fresh game: one that still held the last game's wall would play another.
        player = new SaveBallPlayer(Game, useKeys: true);
        player.Manager.Ready();
        if (!player.PlayUntil(() => player.Manager.Score >= ScoreToReach, MaxSeconds))
        {
            throw new InvalidOperationException($"The scripted player lost the ball at {player.Manager.Score}, before the last speed-up.");
        }
    }
}
