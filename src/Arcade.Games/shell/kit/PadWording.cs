using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A label that names the gamepad's buttons while a gamepad is plugged in, and the keys otherwise.</summary>
public sealed class PadWording : Behaviour
{
    public Label? Line { get; set; }

    public string Keys { get; set; } = string.Empty;

    public string Pad { get; set; } = string.Empty;

    /// <summary>Makes <paramref name="label"/>, whose text names keys, read <paramref name="pad"/> for a gamepad.</summary>
    public static void On(Label label, string pad) => label.GameObject.Add(new PadWording { Line = label, Keys = label.Text, Pad = pad });

    protected override void OnEnable() => Show();

    protected override void Update() => Show();

    private void Show()
    {
        string text = Input.PadInUse ? Pad : Keys;
        if (Line is not null && !ReferenceEquals(Line.Text, text))
        {
            Line.Text = text;
        }
    }
}
