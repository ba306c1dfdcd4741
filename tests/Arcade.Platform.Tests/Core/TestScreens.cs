/*
 * Makes a headless game with two screens, the caller's at index 0 and Other at index 1, and opens
 * the caller's, so its objects exist when With returns.
 */
using Arcade.Platform;

namespace Arcade.Platform.Tests;

/// <summary>A catalogue whose screens are built by the test itself.</summary>
internal static class TestScreens
{
    public static HeadlessGame With(Action<Scene> build, string name = "Test")
    {
        var catalogue = new ScreenCatalogue()
            .Add(name, scene => build(scene))
            .Add("Other", scene => scene.CreateObject("other"));
        return new HeadlessGame(catalogue).GoTo(name);
    }

    public static T AddTo<T>(this Scene scene, string name)
        where T : Behaviour, new() => scene.CreateObject(name).AddComponent<T>();
}
