using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The end panel's celebration of a new best score: a gold ribbon that pops over the BEST
/// caption, the best number in gold, and the win jingle. A game says at the end of every play
/// whether its score beat the best, so that a later play without a new best shows none.
/// </summary>
public sealed class NewBestBanner : Behaviour
{
    public const string Text = "NEW BEST!";
    public const float PopSeconds = 0.35f;

    public static Color Gold { get; } = Color.FromHex("#FFD43B");

    public GameObject? Ribbon { get; set; }

    public Label? Best { get; set; }

    public bool Showing => Ribbon is { ActiveSelf: true };

    /// <summary>Shows or hides the celebration on the screen's end panel; a screen without one ignores it.</summary>
    public static void Show(Scene scene, bool newBest) => scene.FindObjectOfType<NewBestBanner>()?.Celebrate(newBest);

    public void Celebrate(bool newBest)
    {
        Ribbon?.SetActive(newBest);
        Best?.Color = newBest ? Gold : Palette.Text;
        if (newBest)
        {
            Ribbon?.GetComponent<Tween>()?.Restart();
            if (GetComponent<AudioSource>() is { } source)
            {
                source.Clip = SoundLibrary.WinJingle;
                source.Play();
            }
        }
    }

    /// <summary>Builds the ribbon over <paramref name="caption"/> and the celebration on <paramref name="holder"/>, an object that stays active.</summary>
    internal static NewBestBanner Create(Scene scene, GameObject holder, Label caption, Label best)
    {
        Image ribbon = UiKit.Panel(scene, caption.Transform, "NewBest", UiKit.Center, Vector2.Zero, new Vector2(440f, 72f), Gold);
        UiKit.Caption(scene, ribbon.Transform, "Text", Text, 48f, Palette.Background);
        Tween pop = ribbon.GameObject.AddComponent<Tween>();
        pop.Duration = PopSeconds;
        pop.UseRealTime = true;
        pop.Apply = t =>
        {
            float scale = 0.6f + (0.4f * t);
            ribbon.Transform.LocalScale = new Vector3(scale, scale, 1f);
        };
        ribbon.GameObject.SetActive(false);
        holder.AddComponent<AudioSource>();
        return holder.Add(new NewBestBanner { Ribbon = ribbon.GameObject, Best = best });
    }
}
