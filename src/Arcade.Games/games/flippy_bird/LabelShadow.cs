using Arcade.Platform;

namespace Arcade.Games.FlippyBird;

/// <summary>Keeps a shadow label showing the same text as the label it is attached to.</summary>
public sealed class LabelShadow : Behaviour
{
    private Label? label;

    public Label? Shadow { get; set; }

    protected override void Start() => label = GetComponent<Label>();

    protected override void Update()
    {
        if (label is not null && Shadow is not null)
        {
            Shadow.Text = label.Text;
        }
    }
}
