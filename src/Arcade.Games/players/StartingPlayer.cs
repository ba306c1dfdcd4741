using Arcade.Platform;

namespace Arcade.Players;

/// <summary>Presses Space once, a moment after the screen opens, to start the play; then lets <c>player</c> play it.</summary>
public sealed class StartingPlayer(ScriptedInput hands, IScriptedPlayer player) : IScriptedPlayer
{
    /// <summary>Frames the screen shows before the press: long enough to see what is about to start.</summary>
    public const int PressFrame = 40;

    private int frame;

    public void Prepare()
    {
        if (frame++ == PressFrame)
        {
            hands.PressKey(Key.Space);
        }

        player.Prepare();
    }
}
