/*
 * Assembles the playable scene in an order the later steps rely on: the field yields the ball and
 * the paddle, the look adds its own game's manager, and the par timer links all three before the
 * panels receive it.
 */
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>Puts one brick level on a screen: camera, field, level manager, par timer and panels.</summary>
public static class BrickLevelScreen
{
    public static void Build(Scene scene, BrickLevel level, BrickGameLook look, DemoPlay? watchHow = null)
    {
        GameObject cameraObj = scene.CreateObject("Main Camera");
        Camera camera = cameraObj.AddComponent<Camera>();
        camera.HalfHeight = BrickField.CameraHalfHeight;
        camera.BackgroundColor = Palette.Background;

        LevelBrickBall ball = BrickField.Build(scene, level, look);
        GameObject managerObj = scene.CreateObject("Level Manager");
        BrickLevelManager manager = look.AddManager(managerObj);
        manager.CurrentLevel = level.Number;
        managerObj.AddComponent<AudioSource>();
        // The order follows BrickLevelManager.WinSound (0) and LoseSound (1).
        manager.audioClip = [SoundLibrary.WinJingle, SoundLibrary.Lose];
        // The paddle is looked up by name, so the field has to be built before this; with no such
        // object or component the scene build fails here or soon after.
        LevelBrickPaddle paddle = scene.Find(LevelBrickPaddle.PaddleName)!.GetComponent<LevelBrickPaddle>()!;
        ParTimeStars stars = managerObj.Add(new ParTimeStars { Manager = manager, Ball = ball, Paddle = paddle, ParSeconds = level.ParSeconds });
        BrickPanels.Build(scene, manager, paddle, stars, look, watchHow);
    }
}
