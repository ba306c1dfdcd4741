using System.Globalization;

namespace Arcade.Shell;

/// <summary>Numbers as the player reads them: plain decimal digits, no separators, cached so that counters shown every frame allocate nothing.</summary>
public static class Numbers
{
    private const int CachedMax = 4096;
    private static readonly string[] Cache = Enumerable.Range(0, CachedMax).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    public static string Plain(int value) =>
        value >= 0 && value < CachedMax ? Cache[value] : value.ToString(CultureInfo.InvariantCulture);
}
