namespace Arcade.Desktop;

/// <summary>One sound of a clip in the voice pool and the voice it is playing, if any.</summary>
internal sealed class VoiceSlot(int sound)
{
    public int Sound { get; } = sound;

    /// <summary>The voice number of the current play, or -1 when free.</summary>
    public int Voice { get; set; } = -1;

    /// <summary>When the current play started, to find the oldest when every slot is busy.</summary>
    public long StartedAt { get; set; }
}
