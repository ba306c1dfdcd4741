using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>One raylib sound (a clip's own or an alias of it) and the voice it is playing, if any.</summary>
internal sealed class AudioVoice(Sound sound, bool isAlias)
{
    public Sound Sound { get; } = sound;

    public bool IsAlias { get; } = isAlias;

    /// <summary>The voice number handed out for the current play, or -1 when free.</summary>
    public int Voice { get; set; } = -1;

    /// <summary>When the current play started, to pick the oldest voice when all are busy.</summary>
    public long StartedAt { get; set; }
}
