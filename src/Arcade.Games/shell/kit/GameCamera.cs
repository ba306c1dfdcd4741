using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The camera of a game screen: "Main Camera", looking at the field from in front of it, on the screen's background.</summary>
public static class GameCamera
{
    public static Camera Create(Scene scene, float halfHeight, float y = 0f, Color? background = null)
    {
        GameObject obj = scene.CreateObject("Main Camera");
        obj.Transform.Position = new Vector3(0f, y, -10f);
        Camera camera = obj.AddComponent<Camera>();
        camera.HalfHeight = halfHeight;
        camera.BackgroundColor = background ?? Palette.Background;
        scene.MainCamera = camera;
        return camera;
    }
}
