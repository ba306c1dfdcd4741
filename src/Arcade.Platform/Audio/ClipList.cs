namespace Arcade.Platform;

/// <summary>Playing one clip of a behaviour's list of clips on the sound player of its object.</summary>
public static class ClipList
{
    /// <summary>
    /// Plays element <paramref name="index"/> of <paramref name="clips"/> on the owner's
    /// <see cref="AudioSource"/>, cutting off what it played; an index outside the list, or an
    /// object without a sound player, plays nothing.
    /// </summary>
    public static void PlayListed(this Behaviour owner, IReadOnlyList<AudioClip> clips, int index)
    {
        if (index < 0 || index >= clips.Count || owner.GetComponent<AudioSource>() is not { } source)
        {
            return;
        }

        source.Clip = clips[index];
        source.Play();
    }
}
