/*
 * Opens the sandbox screen and checks its list against the engine's screen catalogue, then tells a
 * click on a row, which opens that screen, from a drag, which only scrolls.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

public class SandboxTests
{
    [Fact]
    public void The_sandbox_lists_every_screen_by_build_index_and_a_click_opens_that_screen()
    {
        HeadlessGame game = ShellGame.Start(SandboxScreen.Name);

        foreach (ScreenEntry entry in game.Engine.Screens.Catalogue.Entries)
        {
            Assert.True(game.ShowsText($"{entry.Index}  {entry.Name}"), $"no row for {entry.Name}");
        }

        game.Click($"2  {DemoAdsScreen.Name}");
        game.Step();

        Assert.Equal(DemoAdsScreen.Name, game.ScreenName);
    }

    [Fact]
    public void A_drag_over_the_list_scrolls_it_instead_of_opening_a_screen()
    {
        // Twelve extra screens in a window only 900 high make the list longer than its view;
        // without that overflow MaxScroll would be zero and the drag would have nothing to scroll.
        HeadlessGame game = ShellGame.Start(SandboxScreen.Name, screenSize: new Vector2(1080, 900), extra: Enumerable.Range(0, 12).Select(i => $"stand-in {i}").ToArray());
        ScrollGrid list = game.Find("Screen List")!.GetComponent<ScrollGrid>()!;
        Assert.True(list.MaxScroll > 0f);

        game.Drag(new Vector2(540, 580), new Vector2(540, 300));

        Assert.True(list.ScrollOffset > 0f);
        Assert.Equal(SandboxScreen.Name, game.ScreenName);
    }
}
