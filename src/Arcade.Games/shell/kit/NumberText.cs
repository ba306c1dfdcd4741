using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A label that shows a whole number and writes its text only when the number changes.</summary>
public sealed class NumberText(Label? label)
{
    private int? shown;

    public Label? Label { get; } = label;

    public void Show(int value)
    {
        if (Label is null || shown == value)
        {
            return;
        }

        shown = value;
        Label.Text = Numbers.Plain(value);
    }
}
