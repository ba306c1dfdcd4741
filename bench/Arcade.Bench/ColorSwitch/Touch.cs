namespace Arcade.Bench;

/// <summary>What the ball touches at one moment, the worst first: nothing, a changer, the finish, or a colour that kills it.</summary>
public enum Touch
{
    Nothing,
    Changer,
    Finish,
    Death,
}
