using System.Collections.Concurrent;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Sprites made once for the whole program, by name, and shared by every screen that asks for the
/// same one: the window bakes each sprite it is given, so a sprite made anew with every screen or
/// retry would bake without end. Screens built side by side (tests run in parallel) share it safely.
/// A fixed shape can just as well be a static property; this is for shapes whose size the screen
/// works out as it is built.
/// </summary>
public static class SpriteCache
{
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Made = new(StringComparer.Ordinal);

    public static Sprite Get(string name, Func<Sprite> make) => Made.GetOrAdd(name, _ => new Lazy<Sprite>(make)).Value;
}
