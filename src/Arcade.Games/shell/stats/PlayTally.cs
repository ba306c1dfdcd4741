using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Counts the plays of the game on screen into its statistics: a play that begins is started,
/// one that ends is finished with its score and crystals (and, for a level, its win and stars),
/// and the time between is played time, also for a play that is left before its end. The time
/// runs on game time, so a paused play does not count it.
/// </summary>
public sealed class PlayTally : Behaviour
{
    private GameStats? stats;
    private float seconds;
    private bool playing;

    /// <summary>The tally of the play screen that <paramref name="holder"/> belongs to, made on first use.</summary>
    public static PlayTally Of(GameObject holder)
    {
        if (holder.GetComponent<PlayTally>() is { } tally)
        {
            return tally;
        }

        tally = holder.AddComponent<PlayTally>();
        Engine engine = holder.Scene.Engine;
        if (ArcadeGames.ForScreen(engine.Screens.ActiveName) is { } game)
        {
            tally.stats = new GameStats(engine.Settings, game);
        }

        return tally;
    }

    /// <summary>A play begins; a play under way already is not counted twice.</summary>
    public void Begin()
    {
        if (playing)
        {
            return;
        }

        playing = true;
        seconds = 0f;
        stats?.CountStart();
    }

    /// <summary>The play ends with <paramref name="score"/> and the crystals it paid; once.</summary>
    public void End(int score, int crystals)
    {
        if (!playing)
        {
            return;
        }

        StopClock();
        stats?.CountFinish(score, crystals);
    }

    /// <summary>A level is won with <paramref name="stars"/>: the play ends as well.</summary>
    public void Win(int score, int crystals, int stars)
    {
        if (!playing)
        {
            return;
        }

        End(score, crystals);
        stats?.CountWin(stars);
    }

    protected override void Update()
    {
        if (playing)
        {
            seconds += Time.DeltaTime;
        }
    }

    // The screen ends under a play that is still going: it was left, and its time counts.
    protected override void OnDestroy()
    {
        if (playing)
        {
            StopClock();
        }
    }

    private void StopClock()
    {
        playing = false;
        stats?.AddSeconds((int)MathF.Round(seconds));
    }
}
