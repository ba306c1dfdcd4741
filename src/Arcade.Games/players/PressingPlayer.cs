using Arcade.Platform;

namespace Arcade.Players;

/// <summary>Plays a recorded run: Space pressed in each of the given frames, counted from the screen's first frame.</summary>
public sealed class PressingPlayer(ScriptedInput hands, IReadOnlyList<int> frames) : IScriptedPlayer
{
    private int frame;
    private int next;

    public void Prepare()
    {
        while (next < frames.Count && frames[next] < frame)
        {
            next++;
        }

        if (next < frames.Count && frames[next] == frame)
        {
            hands.PressKey(Key.Space);
            next++;
        }

        frame++;
    }
}
