namespace Arcade.Bench;

/// <summary>
/// How much room a recorded run leaves its player. Each input's window is the number of frames in
/// which it can be made, the other inputs kept, and the run still win: it is counted outward from
/// the recorded frame, up to <see cref="Reach"/> frames earlier and later, and ends on either side
/// at the first frame that loses or that meets the input next to it. A run is as forgiving as its
/// tightest window.
/// </summary>
public static class RunSlack
{
    public const int Reach = 20;

    /// <summary>The window of each input of <paramref name="inputs"/> (frames in order), judged by <paramref name="wins"/>.</summary>
    public static int[] Windows(IReadOnlyList<int> inputs, Func<IReadOnlyList<int>, bool> wins)
    {
        var windows = new int[inputs.Count];
        for (int i = 0; i < inputs.Count; i++)
        {
            windows[i] = 1 + Side(inputs, i, -1, wins) + Side(inputs, i, 1, wins);
        }

        return windows;
    }

    /// <summary>The middle window of <paramref name="windows"/>, the lower of the two middle ones for an even count.</summary>
    public static int Median(IReadOnlyList<int> windows) => windows.Count == 0 ? 0 : windows.Order().ElementAt((windows.Count - 1) / 2);

    private static int Side(IReadOnlyList<int> inputs, int index, int direction, Func<IReadOnlyList<int>, bool> wins)
    {
        int[] shifted = [.. inputs];
        int frames = 0;
        for (int shift = 1; shift <= Reach; shift++)
        {
            int frame = inputs[index] + (direction * shift);
            bool meetsNeighbour = frame < 0
                || (index > 0 && frame <= inputs[index - 1])
                || (index < inputs.Count - 1 && frame >= inputs[index + 1]);
            if (meetsNeighbour)
            {
                break;
            }

            shifted[index] = frame;
            if (!wins(shifted))
            {
                break;
            }

            frames++;
        }

        return frames;
    }
}
