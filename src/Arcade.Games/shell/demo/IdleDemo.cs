using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The main menu left alone: after <see cref="IdleSeconds"/> without a key, a click or a move of
/// the pointer, and with no dialog open, the demos of every game play one after another.
/// </summary>
public sealed class IdleDemo : Behaviour
{
    public const float IdleSeconds = 30f;

    private float idle;
    private Vector2 pointer;

    public DemoCatalogue Demos { get; set; } = DemoCatalogue.None;

    protected override void Start() => pointer = Input.PointerPosition;

    protected override void Update()
    {
        bool active = Input.AnyPressed || Input.PointerHeld || Input.PointerPosition != pointer;
        pointer = Input.PointerPosition;
        if (active || DialogOpen() || Engine.Screens.IsLoadPending || Demos.Games.Count == 0)
        {
            idle = 0f;
            return;
        }

        idle += Time.UnscaledDeltaTime;
        if (idle >= IdleSeconds)
        {
            Enabled = false;
            DemoMode.OneAfterAnother(Scene, Demos.Games);
        }
    }

    private bool DialogOpen() =>
        FindObjectOfType<EscapeKey>() is { AnyDialogOpen: true }
        || FindObjectOfType<AdOverlay>() is { ConsentShowing: true } or { AlertShowing: true } or { InterstitialShowing: true };
}
