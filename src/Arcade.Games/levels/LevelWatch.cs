using System.Globalization;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>
/// The WATCH toggle of a level-select screen: while it is on, pressing an open level plays its
/// winning run as a demo instead of loading it. Locked levels cannot be pressed, so they cannot
/// be watched either.
/// </summary>
public sealed class LevelWatch : Behaviour
{
    public const string ToggleText = "WATCH";
    public const string ChooseText = "PICK A LEVEL TO WATCH";
    public const string SelectText = "SELECT A LEVEL";

    public GameInfo Game { get; set; } = ArcadeGames.SimpleBrick;

    public DemoCatalogue Demos { get; set; } = DemoCatalogue.None;

    public Button? Toggle { get; set; }

    public Label? Subtitle { get; set; }

    public bool On { get; private set; }

    public void Switch()
    {
        On = !On;
        if (Toggle is not null)
        {
            Toggle.Color = On ? Game.Accent : Palette.PanelRaised;
            if (Toggle.GetComponentInChildren<Label>() is { } caption)
            {
                caption.Color = On ? UiKit.ReadableOn(Game.Accent) : Palette.Text;
            }
        }

        if (Subtitle is not null)
        {
            Subtitle.Text = On ? ChooseText : SelectText;
            Subtitle.Color = On ? Game.Accent : Palette.TextDim;
        }
    }

    /// <summary>Plays the level named <paramref name="levelName"/> as a demo when WATCH is on and its run is known; true if it does.</summary>
    public bool TryWatch(string levelName)
    {
        if (!On || !int.TryParse(levelName.AsSpan(Game.LevelStem.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            || Demos.Level(Game, number) is not { } demo)
        {
            return false;
        }

        DemoMode.Watch(Scene, demo);
        return true;
    }
}
