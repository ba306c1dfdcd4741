namespace Arcade.Platform.Tests.Storage;

/// <summary>A clock stopped at one moment.</summary>
internal sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public static readonly FixedClock Morning = new(new DateTimeOffset(2026, 12, 23, 8, 15, 0, TimeSpan.Zero));

    /// <summary>The name a settings file damaged at <see cref="Morning"/> is moved aside to.</summary>
    public const string MorningAsideName = "settings.db.damaged-20261223T081500Z";

    public override DateTimeOffset GetUtcNow() => now;
}
