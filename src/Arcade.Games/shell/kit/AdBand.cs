namespace Arcade.Shell;

/// <summary>The band at the bottom of the screen that the advertisement strip owns; nothing a player must press goes there.</summary>
public static class AdBand
{
    public const float Height = 150f;
}
