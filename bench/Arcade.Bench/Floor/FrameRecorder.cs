using Arcade.Desktop;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// Lives across screen loads and keeps a copy of each frame's draw list, after
/// <see cref="SkipFrames"/> frames, until it holds <see cref="Frames"/> of them; then it quits
/// the program. What it sees in a frame is the list the previous frame drew.
/// </summary>
public sealed class FrameRecorder : Behaviour
{
    public const int SkipFrames = 60;

    private int seen;

    public int Frames { get; set; } = 360;

    public List<RecordedFrame> Recorded { get; } = [];

    protected override void Update()
    {
        if (++seen <= SkipFrames || Recorded.Count >= Frames)
        {
            return;
        }

        DrawList list = Scene.Engine.DrawList;
        string? sign = Scene.Engine.Audio.Muted ? HostSigns.SoundOff : null;
        Recorded.Add(new RecordedFrame(list.Background, [.. list.Commands], Engine.ScreenHeight, sign));
        if (Recorded.Count == Frames)
        {
            Services.Quitter.Quit();
        }
    }
}
