using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// How a main-menu tile stands: its icon at the left with the title beside it and the mode
/// buttons side by side under the title; or, in a window too small for the title to be read (it
/// is left out there, the icon naming the game), the icon alone in the middle, or beside the mode
/// buttons one above the other in the whole height of the tile, wide enough for their grown captions.
/// </summary>
public sealed class TileLayout : Behaviour
{
    public const float Gap = 12f;
    public const float ButtonHeight = 70f;
    public const float IconLeft = 20f;

    private bool small = true;

    public Label? Title { get; set; }

    public Image? Icon { get; set; }

    public Button[] Buttons { get; set; } = [];

    /// <summary>Where the title and the buttons begin, from the tile's left edge.</summary>
    public float Left { get; set; }

    public float Width { get; set; }

    /// <summary>Lays the tile out for a window where its title can be read, or for one where it cannot.</summary>
    public void Lay(bool titleLeftOut)
    {
        if (titleLeftOut == small)
        {
            return;
        }

        small = titleLeftOut;
        bool iconAlone = small && Buttons.Length == 0;
        Icon?.Place(iconAlone ? UiKit.Center : new Vector2(0f, 0.5f), iconAlone ? Vector2.Zero : new Vector2(IconLeft, 0f), Icon.Size, iconAlone ? UiKit.Center : new Vector2(0f, 0.5f));
        float sideBySide = (Width - (Gap * (Buttons.Length - 1))) / Math.Max(1, Buttons.Length);
        float stackTop = -((Buttons.Length * (ButtonHeight + Gap)) - Gap) / 2f;
        for (int i = 0; i < Buttons.Length; i++)
        {
            Buttons[i].Position = small
                ? new Vector2(Left, stackTop + (i * (ButtonHeight + Gap)) + (ButtonHeight / 2f))
                : new Vector2(Left + (i * (sideBySide + Gap)), 34f);
            Buttons[i].Size = new Vector2(small ? Width : sideBySide, ButtonHeight);
            Buttons[i].Sprite = UiKit.Rounded(Buttons[i].Size, MathF.Min(UiKit.CornerRadius, ButtonHeight / 2f));
        }
    }

    protected override void Update() => Lay(Title is { DrawnFontSize: 0f });
}
