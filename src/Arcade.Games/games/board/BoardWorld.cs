using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.Board;

/// <summary>The fixed things of a board: walls, floor, the frame around it, the main ball with its aim and its ball count.</summary>
internal static class BoardWorld
{
    /// <summary>A touch of gravity bends every path down, so no shot can bounce from wall to wall for ever.</summary>
    public const float BallGravityScale = 0.08f;
    public const float BallBounciness = 1f;
    public const float BallRadius = 0.15f;
    public const float PickupRadius = 0.3f;

    /// <summary>The sliver of wall beside the lanes, in units.</summary>
    public const float SideMargin = 0.3f;

    /// <summary>How far above the end line's centre the balls roll, so the last row stays clear of them.</summary>
    public const float FloorLift = 0.08f;
    public const float RestGap = 0.05f;
    public const float WallThickness = 2f;

    /// <summary>Drawn over bars and balls and under the numbers, so nothing shows outside the board.</summary>
    public const int FrameSorting = 8;

    public const float GuideDotSpacing = 0.4f;
    public const float GuideDotSize = 0.1f;

    /// <summary>The ball count under the launch point, in canvas pixels so that it reads the same on every board.</summary>
    public const float CountOffsetPixels = 70f;
    public const float CountPixels = 60f;
    public const float KeyboardTurnSpeed = 70f;
    public const float KeyboardMaxTilt = 80f;

    /// <summary>A shot still out after this long calls its balls back; the longest of the scripted players' shots took under fourteen.</summary>
    public const float ShotCallBackSeconds = 20f;

    public static Color FloorColor { get; } = Color.FromHex("#38BDF8");

    public static float FloorTop(BoardLayout board) => board.EndLineY + FloorLift;

    /// <summary>Where the main ball rests: just clear of the floor, so that balls fired from there do not touch it at once.</summary>
    public static float RestY(BoardLayout board) => FloorTop(board) + BallRadius + RestGap;

    public static void BuildWalls(Scene scene, BoardLayout board, Rigidbody2D mainBall)
    {
        float height = board.Rows + 4f;
        float middle = 0.5f - (board.Rows / 2f);
        GameObject back = scene.CreateObject("Board");
        BoardSprites.Stretched(back, new Vector2(board.Width, 0.5f - FloorTop(board)), Palette.Panel, -10);
        back.Transform.Position = new Vector3(0f, (0.5f + FloorTop(board)) / 2f, 0f);

        float side = (board.Width / 2f) + (WallThickness / 2f);
        Wall(scene, "Left Wall", new Vector2(-side, middle), new Vector2(WallThickness, height));
        Wall(scene, "Right Wall", new Vector2(side, middle), new Vector2(WallThickness, height));
        Wall(scene, "Ceiling", new Vector2(0f, 0.5f + (WallThickness / 2f)), new Vector2(board.Width + (2f * WallThickness), WallThickness));

        GameObject floor = Wall(scene, "Floor", new Vector2(0f, FloorTop(board) - (WallThickness / 2f)), new Vector2(board.Width + (2f * WallThickness), WallThickness));
        BallStop stop = floor.AddComponent<BallStop>();
        stop.ball = mainBall;
        stop.BallYPosition = RestY(board);
        stop.RestHalfRange = (board.Width / 2f) - BallRadius;
        GameObject line = scene.CreateObject("Floor Line", floor.Transform);
        line.Transform.Position = new Vector3(0f, FloorTop(board), 0f);
        BoardSprites.Stretched(line, new Vector2(board.Width, 0.04f), FloorColor.WithAlpha(0.6f), FrameSorting + 1);
        BuildFrame(scene, board);
    }

    public static BallController BuildMainBall(Scene scene, BoardLayout board, float speed, float increasedSpeed)
    {
        GameObject obj = scene.CreateObject("Main Ball");
        obj.Tag = BoardTags.Ball;
        obj.Layer = BoardLayers.MainBall;
        obj.Transform.Position = new Vector3(0f, RestY(board), 0f);
        Rigidbody2D body = BallBody(obj);
        body.GravityScale = 0f;
        CircleCollider2D collider = BallCollider(obj);
        collider.IsTrigger = true;
        SpriteRenderer look = obj.AddComponent<SpriteRenderer>();
        look.Sprite = BoardSprites.Ball;
        look.Color = Color.White;
        look.SortingOrder = 5;
        obj.AddComponent<AudioSource>();

        BallController controller = obj.AddComponent<BallController>();
        controller.ball = body;
        controller.BallCollider = collider;
        controller.constantSpeed = speed;
        controller.IncreaseBSpeed = increasedSpeed;
        controller.FlightGravity = BallGravityScale;
        controller.CallBackSeconds = ShotCallBackSeconds;
        controller.audioClip = [SoundLibrary.Hit, SoundLibrary.Whoosh, SoundLibrary.Lose, SoundLibrary.Coin];
        controller.Arrow = BuildArrow(scene, obj.Transform);
        controller.Enabled = false;

        KeyboardAim keys = obj.AddComponent<KeyboardAim>();
        keys.ballController = controller;
        keys.TurnSpeed = KeyboardTurnSpeed;
        keys.MaxTilt = KeyboardMaxTilt;
        BuildGuide(scene, board, controller);
        return controller;
    }

    /// <summary>A ball body of either kind: bouncing without loss, not turning, bent a little by gravity in flight.</summary>
    public static Rigidbody2D BallBody(GameObject obj)
    {
        Rigidbody2D body = obj.AddComponent<Rigidbody2D>();
        body.GravityScale = BallGravityScale;
        body.FreezeRotation = true;
        body.AngularDamping = 0f;
        return body;
    }

    public static CircleCollider2D BallCollider(GameObject obj)
    {
        CircleCollider2D collider = obj.AddComponent<CircleCollider2D>();
        collider.Radius = BallRadius;
        collider.Bounciness = BallBounciness;
        collider.Friction = 0f;
        return collider;
    }

    public static TextMesh BuildBallCount(Scene scene, BoardLayout board, BallController ball)
    {
        GameObject obj = scene.CreateObject("Ball Count");
        float canvasPixelsPerUnit = scene.Engine.ScreenHeight / (2f * board.CameraHalfHeight) * Canvas.ReferenceWidth / scene.Engine.ScreenWidth;
        var offset = new Vector3(0f, -CountOffsetPixels / canvasPixelsPerUnit, 0f);
        obj.Transform.Position = ball.Transform.Position + offset;
        TextMesh text = obj.AddComponent<TextMesh>();
        text.CharacterSize = CountPixels / canvasPixelsPerUnit;
        text.Color = Palette.Text;
        text.Text = "1";
        LaunchPointLabel follow = obj.AddComponent<LaunchPointLabel>();
        follow.ballController = ball;
        follow.Offset = offset;
        follow.BoardHalfWidth = board.Width / 2f;
        return text;
    }

    private static GameObject Wall(Scene scene, string name, Vector2 at, Vector2 size)
    {
        GameObject wall = scene.CreateObject(name);
        wall.Layer = BoardLayers.Board;
        wall.Transform.Position = new Vector3(at.X, at.Y, 0f);
        BoxCollider2D box = wall.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Friction = 0f;
        return wall;
    }

    private static GameObject BuildArrow(Scene scene, Transform ball)
    {
        GameObject arrow = scene.CreateObject("Arrow", ball);
        GameObject shaft = scene.CreateObject("Shaft", arrow.Transform);
        shaft.Transform.LocalPosition = new Vector3(0f, 0.75f, 0f);
        SpriteRenderer shaftLook = shaft.AddComponent<SpriteRenderer>();
        shaftLook.Sprite = BoardSprites.ArrowShaft;
        shaftLook.Color = FloorColor;
        shaftLook.SortingOrder = 6;
        GameObject head = scene.CreateObject("Head", arrow.Transform);
        head.Transform.LocalPosition = new Vector3(0f, 1.35f, 0f);
        SpriteRenderer headLook = head.AddComponent<SpriteRenderer>();
        headLook.Sprite = BoardSprites.ArrowHead;
        headLook.Color = FloorColor;
        headLook.SortingOrder = 6;
        arrow.SetActive(false);
        return arrow;
    }

    private static void BuildGuide(Scene scene, BoardLayout board, BallController ball)
    {
        GameObject guideObj = scene.CreateObject("Aim Guide");
        AimGuide guide = guideObj.AddComponent<AimGuide>();
        guide.ballController = ball;
        guide.DotSpacing = GuideDotSpacing;
        guide.LayerMask = 1 << BoardLayers.Board;
        var dots = new SpriteRenderer[(int)MathF.Ceiling((board.Rows + board.Lanes) / GuideDotSpacing)];
        for (int i = 0; i < dots.Length; i++)
        {
            GameObject dotObj = scene.CreateObject("Dot", guideObj.Transform);
            SpriteRenderer look = dotObj.AddComponent<SpriteRenderer>();
            look.Sprite = BoardSprites.GuideDot;
            look.Color = Palette.Text.WithAlpha(0.75f);
            look.SortingOrder = 4;
            look.Enabled = false;
            dots[i] = look;
        }

        guide.Dots = dots;
    }

    // Bars reach past the board whichever lane fires them; the frame hides what lies outside it.
    private static void BuildFrame(Scene scene, BoardLayout board)
    {
        const float Reach = 60f;
        float halfWidth = board.Width / 2f;
        float floor = FloorTop(board) - 0.02f;
        FramePiece(scene, new Vector2(-halfWidth - (Reach / 2f), 0f), new Vector2(Reach, 4f * Reach));
        FramePiece(scene, new Vector2(halfWidth + (Reach / 2f), 0f), new Vector2(Reach, 4f * Reach));
        FramePiece(scene, new Vector2(0f, 0.5f + (Reach / 2f)), new Vector2(board.Width, Reach));
        FramePiece(scene, new Vector2(0f, floor - (Reach / 2f)), new Vector2(board.Width, Reach));
    }

    private static void FramePiece(Scene scene, Vector2 at, Vector2 size)
    {
        GameObject piece = scene.CreateObject("Frame");
        piece.Transform.Position = new Vector3(at.X, at.Y, 0f);
        BoardSprites.Stretched(piece, size, Palette.Background, FrameSorting);
    }
}
