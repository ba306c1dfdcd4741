/*
 * Builds, moves and counts the chain of parts the player steers, balls or a rocket. Start, or a
 * later SpawnBodyParts call, waits a moment and then adds the first parts; AddBodyPart puts each
 * one both in BodyParts and under this transform. While the game state is GAME, Update moves and
 * steers the head, lets the followers ease after it, and ends the game once BodyParts is empty, so
 * the parts must exist before play begins. The count text is refreshed whatever the state.
 */
using System.Globalization;
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>
/// The snake: a chain of parts under this container, head first. The head climbs at
/// <see cref="speed"/> and is pushed sideways by the finger (or the arrow keys); every other part
/// eases toward the one ahead of it. Also shows the part count above the head and plays the
/// game's sounds.
/// </summary>
public sealed class SnakeMovement : Behaviour
{
    public const int MaxParts = 100;
    public const float BuildDelay = 0.1f;
    public const float CountTextHeight = 0.5f;
    /// <summary>
    /// A head put back at an edge lands this far inside it, since Steer pushes only while the head
    /// is strictly within the half width.
    /// </summary>
    public const float EdgeInset = 0.01f;

    private static readonly string[] CountTexts = MakeCountTexts();

    private Action? buildInitialParts;

    // Balls lost on blocks come back as the snake eats: the same balls, used again.
    private TemplatePool? parts;

    /// <summary>1 for the snake, 2 for the rocket; the main menu writes it before loading the screen.</summary>
    public static int GameSelectCheck
    {
        get => GameModes.SnakeRocket;
        set => GameModes.SnakeRocket = value;
    }

    public GameController? GC { get; set; }

    public List<Transform> BodyParts { get; } = [];

    public int initialAmount { get; set; }

    public float speed { get; set; } = 1f;

    /// <summary>
    /// Sideways force per world unit the finger travels: at 50, a slide of 0.1 in one frame pushes
    /// with 5.
    /// </summary>
    public float rotationSpeed { get; set; } = 50f;

    public float LerpTimeX { get; set; }

    public float LerpTimeY { get; set; }

    /// <summary>How fast, in world units per second, a held arrow key moves the imagined finger.</summary>
    public float KeySteerRate { get; set; }

    public Template? BodyPrefab { get; set; }

    public Template? RocketPrefab { get; set; }

    public TextMesh? PartsAmountTextMesh { get; set; }

    /// <summary>
    /// True from SpawnBodyParts until the next AddBodyPart, which then makes a head at the origin
    /// instead of a follower at the tail.
    /// </summary>
    public bool firstPart { get; private set; }

    public Vector2 mousePreviousPos { get; private set; }

    public Vector2 mouseCurrentPos { get; private set; }

    public ParticleSystem? SnakeParticle { get; set; }

    public Transform? newPart { get; private set; }

    public AudioClip[] audioClip { get; set; } = [];

    public float HalfWidth => Scene.MainCamera!.HalfWidth;

    public void SpawnBodyParts()
    {
        firstPart = true;
        buildInitialParts ??= BuildInitialParts;
        Invoke(buildInitialParts, BuildDelay);
    }

    public void AddBodyPart()
    {
        bool rocket = GameSelectCheck == GameModes.Rocket;
        Template prefab = rocket ? RocketPrefab! : BodyPrefab!;
        // A pool serves one template, so a change of mode replaces it; otherwise the same pool is
        // kept.
        parts = parts?.Template == prefab ? parts : new TemplatePool(prefab);
        GameObject part;
        if (firstPart)
        {
            part = parts.Take(Scene, Vector3.Zero, Quaternion.Identity);
            Transform text = PartsAmountTextMesh!.Transform;
            if (rocket)
            {
                text.GameObject.SetActive(false);
            }

            text.SetParent(part.Transform);
            // Set as a world position after the parenting, so the text's earlier place does not
            // matter.
            text.Position = part.Transform.Position + new Vector3(0f, CountTextHeight, 0f);
            firstPart = false;
        }
        else if (rocket)
        {
            part = parts.Take(Scene, Vector3.Zero, Quaternion.Identity);
            PartsAmountTextMesh!.GameObject.SetActive(false);
        }
        else
        {
            // Needs a part already in the list, which the firstPart branch provides. The new ball
            // starts exactly on the last one and falls behind as the chain moves on.
            Transform last = BodyParts[^1];
            part = parts.Take(Scene, last.Position, last.Rotation);
        }

        part.Transform.SetParent(Transform, keepWorldPosition: true);
        BodyParts.Add(part.Transform);
        newPart = part.Transform;
    }

    public void TextSize() => PartsAmountTextMesh!.CharacterSize = 1f;

    public void PlaySound(int clip) => this.PlayListed(audioClip, clip);

    public void Move()
    {
        if (BodyParts.Count == 0)
        {
            return;
        }

        Transform head = BodyParts[0];
        head.Position += head.Up * (speed * Time.SmoothDeltaTime);
        float halfWidth = HalfWidth;
        // Clamp first, then steer: a head still past the edge would get no push from finger or
        // keys this frame.
        ClampToEdges(head, halfWidth);
        Steer(head, halfWidth);

        float easeX = FrameEasing.For(LerpTimeX, Time.DeltaTime);
        float easeY = FrameEasing.For(LerpTimeY, Time.DeltaTime);
        // Runs from head to tail, so each part eases toward where the one ahead has already moved
        // this frame. With a share of 0.25, a part at x 0 behind one at x 1 goes to 0.25.
        for (int i = 1; i < BodyParts.Count; i++)
        {
            Transform curBodyPart = BodyParts[i];
            Transform prevBodyPart = BodyParts[i - 1];
            Vector3 from = curBodyPart.Position;
            Vector3 to = prevBodyPart.Position;
            curBodyPart.Position = new Vector3(Mathx.Lerp(from.X, to.X, easeX), Mathx.Lerp(from.Y, to.Y, easeY), from.Z);
        }
    }

    protected override void Start()
    {
        GC ??= FindObjectOfType<GameController>();
        SpawnBodyParts();
    }

    protected override void Update()
    {
        if (GameController.gameState == GameController.GameState.GAME)
        {
            Move();
            if (BodyParts.Count == 0)
            {
                // Size zero hides the count; TextSize brings it back to 1.
                PartsAmountTextMesh!.CharacterSize = 0f;
                GC!.SetGameover();
            }
        }

        if (PartsAmountTextMesh is not null)
        {
            int count = Transform.ChildCount;
            // Must be set before KeepInView, which measures the text's width.
            PartsAmountTextMesh.Text = count < CountTexts.Length ? CountTexts[count] : Numbers.Plain(count) + " / 100";
            KeepInView(PartsAmountTextMesh);
        }
    }

    /// <summary>
    /// Makes the texts for 0 to 127 once, so Update builds no new string until the count reaches
    /// 128.
    /// </summary>
    private static string[] MakeCountTexts()
    {
        var texts = new string[MaxParts + 28];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = i.ToString(CultureInfo.InvariantCulture) + " / 100";
        }

        return texts;
    }

    /// <summary>The count rides above the head, but along a side wall, where half the head is past the edge, it stays whole in the view.</summary>
    private void KeepInView(TextMesh count)
    {
        if (count.Transform.Parent is not { } carrier || Scene.MainCamera is null)
        {
            return;
        }

        float halfText = FontMetrics.Width(count.Text, count.CharacterSize * MathF.Abs(count.Transform.LossyScale.Y)) / 2f;
        // Kept at zero or more, as Math.Clamp throws when its minimum exceeds its maximum. With a
        // half width of 2.8125, half a text of 0.5 and the camera at x 0, room is 2.3125, so a
        // head at 2.7 leaves the text at 2.3125.
        float room = MathF.Max(0f, HalfWidth - halfText);
        float x = Math.Clamp(carrier.Position.X - Scene.MainCamera.Transform.Position.X, -room, room) + Scene.MainCamera.Transform.Position.X;
        count.Transform.Position = count.Transform.Position with { X = x };
    }

    /// <summary>
    /// Takes the field as centred on x = 0. With a half width of 2.8125, a head at 2.9 is put at
    /// 2.8025.
    /// </summary>
    private static void ClampToEdges(Transform head, float halfWidth)
    {
        Vector3 p = head.Position;
        if (p.X > halfWidth)
        {
            head.Position = p with { X = halfWidth - EdgeInset };
        }
        else if (p.X < -halfWidth)
        {
            head.Position = p with { X = -halfWidth + EdgeInset };
        }
    }

    private void Steer(Transform head, float halfWidth)
    {
        Rigidbody2D? body = head.GameObject.GetComponent<Rigidbody2D>();
        float x = head.Position.X;
        bool inside = MathF.Abs(x) < halfWidth;
        if (Input.PointerPressed)
        {
            // Only marks where the slide starts, so the jump from the last touch to this one
            // pushes nothing.
            mousePreviousPos = PointerWorld();
        }
        else if (Input.PointerHeld)
        {
            if (inside)
            {
                mouseCurrentPos = PointerWorld();
                body?.AddForce(new Vector2(rotationSpeed * (mouseCurrentPos.X - mousePreviousPos.X), 0f));
                mousePreviousPos = mouseCurrentPos;
            }
            else
            {
                PutBackInside(head, halfWidth);
            }
        }

        // A held arrow key steers as a finger sliding sideways at a steady rate would.
        float keys = (Input.IsKeyDown(Key.Right) ? 1f : 0f) - (Input.IsKeyDown(Key.Left) ? 1f : 0f);
        if (keys != 0f && inside)
        {
            // With force 50, rate 4 and a frame of 1/60 s this gives about 3.3, the same as a
            // finger moving 0.067 units. Both keys together cancel out.
            body?.AddForce(new Vector2(rotationSpeed * keys * KeySteerRate * Time.DeltaTime, 0f));
        }
    }

    private static void PutBackInside(Transform head, float halfWidth)
    {
        Vector3 p = head.Position;
        if (p.X > halfWidth)
        {
            head.Position = p with { X = halfWidth - EdgeInset };
        }
        else if (p.X <= -halfWidth)
        {
            head.Position = p with { X = -halfWidth + EdgeInset };
        }
    }

    private Vector2 PointerWorld() => Scene.MainCamera!.ScreenToWorld(Input.PointerPosition).XY();

    private void BuildInitialParts()
    {
        for (int i = 0; i < initialAmount; i++)
        {
            AddBodyPart();
        }
    }
}
