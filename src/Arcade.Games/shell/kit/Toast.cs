using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A short message in a small card that shows for a moment and goes by itself, such as a page that could not open.</summary>
public sealed class Toast : Behaviour
{
    public const float ShowSeconds = 2.5f;

    private float left;

    public Label? Message { get; set; }

    public bool Showing => GameObject.ActiveSelf;

    public static Toast Create(Scene scene, Transform parent, Vector2 anchor, Vector2 position)
    {
        Image card = UiKit.Panel(scene, parent, "Toast", anchor, position, new Vector2(940f, 96f), Palette.PanelRaised);
        card.RaycastTarget = false;
        Label message = UiKit.Caption(scene, card.Transform, "Message", string.Empty, 36f, Palette.Text);
        Toast toast = card.GameObject.Add(new Toast { Message = message });
        card.GameObject.SetActive(false);
        return toast;
    }

    public void Show(string text)
    {
        Message!.Text = text;
        left = ShowSeconds;
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        left -= Time.UnscaledDeltaTime;
        if (left <= 0f)
        {
            GameObject.SetActive(false);
        }
    }
}
