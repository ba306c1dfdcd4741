using System.Collections;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Runs every way out of a screen from its <see cref="Exit"/>: counts the ad countdown where the
/// exit says (in the operation, before the fade; or first thing in the waiting routine, after
/// it), writes the start-panel flag, shows the fade panel, waits in game time and loads. The
/// waiting routine belongs to the owner and carries the exit's name, so it ends with the owner's
/// screen and stops while game time is paused. A way out of a paused screen keeps the play still
/// under its panel: its waits run in real time, and game time goes back to 1 only as the next
/// screen loads.
/// </summary>
public static class Exits
{
    public static void Leave<TOwner>(this TOwner owner, Exit exit, ExitTarget target)
        where TOwner : Behaviour, IExitOwner
    {
        if (exit.Counts == CountAt.Operation)
        {
            Count(owner, exit);
        }

        if (exit.WritesStartFlag is int value && owner.ExitStartFlag is { } flag)
        {
            flag.Value = value;
        }

        if (!exit.Waits)
        {
            if (exit.Fades)
            {
                owner.ExitFadePanel?.SetActive(true);
            }

            if (exit.Counts == CountAt.Routine)
            {
                Count(owner, exit);
            }

            Load(owner, exit, target);
            return;
        }

        if (exit.Fades && exit.FadeDelay <= 0f)
        {
            owner.ExitFadePanel?.SetActive(true);
        }

        owner.StartRoutine(exit.Routine, WaitThenLoad(owner, exit, target, paused: owner.Time.TimeScale == 0f));
    }

    private static IEnumerator WaitThenLoad<TOwner>(TOwner owner, Exit exit, ExitTarget target, bool paused)
        where TOwner : Behaviour, IExitOwner
    {
        if (exit.Counts == CountAt.Routine)
        {
            Count(owner, exit);
        }

        if (exit.FadeDelay > 0f)
        {
            yield return paused ? Wait.RealSeconds(exit.FadeDelay) : Wait.Seconds(exit.FadeDelay);
            if (exit.Fades)
            {
                owner.ExitFadePanel?.SetActive(true);
            }
        }

        if (exit.Wait > 0f)
        {
            yield return paused ? Wait.RealSeconds(exit.Wait) : Wait.Seconds(exit.Wait);
        }

        Load(owner, exit, target);
    }

    private static void Count<TOwner>(TOwner owner, Exit exit)
        where TOwner : Behaviour, IExitOwner => (exit.Countdown ?? owner.ExitCountdown)?.Step(owner.Services.Ads);

    private static void Load<TOwner>(TOwner owner, Exit exit, ExitTarget target)
        where TOwner : Behaviour, IExitOwner
    {
        if (exit.WritesStartFlagOnLoad is int value && owner.ExitStartFlag is { } flag)
        {
            flag.Value = value;
        }

        if (owner.Time.TimeScale == 0f)
        {
            owner.ResumeTime();
        }

        target.Load(owner.Screens, owner);
    }
}
