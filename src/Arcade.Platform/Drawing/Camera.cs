using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// An orthographic camera looking down the z axis. It shows <see cref="HalfHeight"/> world units
/// above and below its position; the width follows the screen's shape.
/// </summary>
public sealed class Camera : Behaviour
{
    public float HalfHeight { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = Color.FromHex("#141824");

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => Engine.ScreenHeight / (2f * HalfHeight);

    /// <summary>Half the visible width in world units.</summary>
    public float HalfWidth => HalfHeight * Engine.ScreenWidth / Engine.ScreenHeight;

    /// <summary>Turns a virtual-screen point (pixels, y down) into a world point on the camera's plane z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        Vector3 eye = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector3(
            eye.X + ((screen.X - (Engine.ScreenWidth / 2f)) / ppu),
            eye.Y - ((screen.Y - (Engine.ScreenHeight / 2f)) / ppu),
            0f);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        Vector3 eye = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector2(
            ((world.X - eye.X) * ppu) + (Engine.ScreenWidth / 2f),
            (Engine.ScreenHeight / 2f) - ((world.Y - eye.Y) * ppu));
    }

    protected override void Awake() => Scene.MainCamera ??= this;

    protected override void OnDestroy()
    {
        if (Scene.MainCamera == this)
        {
            Scene.MainCamera = null;
        }
    }
}
