/*
 * Builds one game's tile on the menu grid and wires its presses to that game. A game without modes
 * gets a tile that is itself the button; a game with modes gets a plain panel holding a button for
 * each. Both routes end in Open, which either shows the coming-soon panel or selects the mode and
 * navigates. TileLayout is added last because it takes the finished title, icon and buttons.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>One game on the main menu: its icon and title, and one button or a button per mode.</summary>
public static class GameTile
{
    public static void Build(Scene scene, Transform grid, GameInfo game, Vector2 position, Vector2 size, UseInOverAllGame use, Link link)
    {
        bool modes = game.Modes.Count > 0;
        Image tile = modes
            ? UiKit.Panel(scene, grid, game.Title, UiKit.Center, position, size, Palette.PanelRaised)
            : UiKit.Button(scene, grid, game.Title, string.Empty, UiKit.Center, position, size, Palette.PanelRaised, () => Open(use, link, game, null));
        // With modes, only the mode buttons take presses, so the panel behind them must not.
        tile.RaycastTarget = !modes;

        GameObject iconArea = scene.CreateObject("Icon", tile.Transform);
        Image iconBack = iconArea.AddComponent<Image>();
        iconBack.RaycastTarget = false;
        iconBack.Sprite = UiKit.Rounded(new Vector2(MainMenuScreen.IconSize), 30f);
        iconBack.Color = game.Accent.WithAlpha(0.16f);
        iconBack.Size = new Vector2(MainMenuScreen.IconSize);
        GameIcons.Build(scene, iconArea.Transform, game.Icon, game.Accent, MainMenuScreen.IconSize * 0.8f);

        float textLeft = MainMenuScreen.IconSize + 34f;
        float textWidth = size.X - textLeft - 16f;
        Label title = UiKit.Label(scene, tile.Transform, "Title", game.Title, new Vector2(0f, 0.5f), new Vector2(textLeft, modes ? -36f : 0f), new Vector2(textWidth, 60f), 30f, Palette.Text, TextAlign.Left);
        // Pivoting on the left middle makes textLeft the title's left edge, not its centre.
        title.Pivot = new Vector2(0f, 0.5f);
        title.LeftOutWhenSmall = true;
        var buttons = new Button[game.Modes.Count];
        for (int i = 0; i < buttons.Length; i++)
        {
            // A local per pass gives each button's handler its own mode; reading game.Modes[i] at
            // press time would use the loop's final i, past the end.
            GameMode mode = game.Modes[i];
            buttons[i] = UiKit.Button(scene, tile.Transform, mode.Caption, mode.Caption, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(textWidth, TileLayout.ButtonHeight), game.Accent, () => Open(use, link, game, mode), 25f);
            buttons[i].Pivot = new Vector2(0f, 0.5f);
        }

        tile.GameObject.Add(new TileLayout { Title = title, Icon = iconBack, Buttons = buttons, Left = textLeft, Width = textWidth }).Lay(titleLeftOut: false);
    }

    /// <summary>Starts the game, or shows the coming-soon panel when its screen is not in this build.</summary>
    private static void Open(UseInOverAllGame use, Link link, GameInfo game, GameMode? mode)
    {
        ScreenEntry? screen = use.Screens.Catalogue.Find(game.Screen);
        if (screen is null)
        {
            link.ComingSoonActive();
            return;
        }

        // Selected only after the screen is found, so a coming-soon game leaves the mode choice
        // alone.
        mode?.Select(use);
        use.NavigateTo(screen.Index);
    }
}
