using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// One-shot voices of clips. A clip is loaded the first time it plays; a play that overlaps
/// another of the same clip gets an alias, up to <see cref="MaxVoicesPerClip"/>, after which the
/// oldest play of that clip is cut off. Each play gets a fresh voice number, so a number whose
/// sound has since been taken by a later play no longer counts as playing.
/// </summary>
internal sealed class VoicePool(ISoundDevice device)
{
    public const int MaxVoicesPerClip = 8;

    private readonly Dictionary<AudioClip, List<VoiceSlot>> clips = [];
    private readonly Dictionary<int, VoiceSlot> playing = [];
    private long plays;

    public void Play(int voice, AudioClip clip, float volume, float pitch)
    {
        VoiceSlot slot = FreeSlot(clip);
        Release(slot);
        slot.Voice = voice;
        slot.StartedAt = plays++;
        playing.Add(voice, slot);
        device.Play(slot.Sound, volume, pitch);
    }

    public void Stop(int voice)
    {
        if (playing.TryGetValue(voice, out VoiceSlot? slot))
        {
            device.Stop(slot.Sound);
            Release(slot);
        }
    }

    public bool IsPlaying(int voice) => playing.TryGetValue(voice, out VoiceSlot? slot) && device.IsPlaying(slot.Sound);

    private VoiceSlot FreeSlot(AudioClip clip)
    {
        if (!clips.TryGetValue(clip, out List<VoiceSlot>? slots))
        {
            slots = [new VoiceSlot(device.Load(clip))];
            clips.Add(clip, slots);
        }

        VoiceSlot oldest = slots[0];
        foreach (VoiceSlot slot in slots)
        {
            if (slot.Voice < 0 || !device.IsPlaying(slot.Sound))
            {
                return slot;
            }

            if (slot.StartedAt < oldest.StartedAt)
            {
                oldest = slot;
            }
        }

        if (slots.Count < MaxVoicesPerClip)
        {
            var alias = new VoiceSlot(device.Alias(slots[0].Sound));
            slots.Add(alias);
            return alias;
        }

        device.Stop(oldest.Sound);
        return oldest;
    }

    private void Release(VoiceSlot slot)
    {
        if (slot.Voice >= 0)
        {
            playing.Remove(slot.Voice);
        }

        slot.Voice = -1;
    }
}
