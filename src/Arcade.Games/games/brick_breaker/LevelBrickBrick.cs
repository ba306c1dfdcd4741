/*
 * Counts the hits on one brick and decides between a new picture and breaking. A ball collision
 * plays the sound and, for a breakable brick, runs HandleHits, which either loads the next picture
 * or lowers the shared count, puffs smoke and destroys the object. Start adds each breakable brick
 * to that count, so the count covers only bricks that have started.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// A brick. A breakable one (tagged "Brick") shows its next damage picture after each hit and
/// breaks, in a puff of smoke, on the hit after its last picture; any other brick only sounds.
/// </summary>
public sealed class LevelBrickBrick : Behaviour
{
    public const float HitVolume = 0.15f;
    public const float SmokeLinger = 2f;

    public AudioClip? brickHit { get; set; }

    private static readonly ProcessCell<int> BreakableCountCell = new(0);

    /// <summary>Breakable bricks started less those broken, over the whole process.</summary>
    public static int breakableCount
    {
        get => BreakableCountCell.Value;
        set => BreakableCountCell.Value = value;
    }

    /// <summary>
    /// The length sets the brick's strength; an empty array means it breaks on the first hit.
    /// </summary>
    public Sprite?[] hitSprites { get; set; } = [];

    public Template? smoke { get; set; }

    public int timesHit { get; private set; }

    public bool isBreakable { get; private set; }

    public void HandleHits()
    {
        timesHit++;
        // With two pictures maxHits is 3: hits one and two show pictures 0 and 1, and the third
        // breaks the brick.
        int maxHits = hitSprites.Length + 1;
        if (timesHit >= maxHits)
        {
            breakableCount--;
            PuffSmooke(maxHits);
            Destroy(GameObject);
        }
        else
        {
            LoadSprites();
        }
    }

    /// <summary>
    /// Needs timesHit from 1 to the number of pictures, which HandleHits ensures by counting the
    /// hit first and calling this only below maxHits.
    /// </summary>
    public void LoadSprites()
    {
        Sprite? picture = hitSprites[timesHit - 1];
        if (picture is null)
        {
            Log.Error("Brick sprite missing");
        }
        else if (GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = picture;
        }
    }

    public void PuffSmooke(int maxHits)
    {
        if (smoke is null)
        {
            return;
        }

        GameObject puff = Instantiate(smoke, Transform.Position, Mathx.Euler(0f, 180f, 0f));
        float duration = puff.GetComponent<ParticleSystem>()?.Duration ?? 0f;
        // The puff outlasts its particle duration by SmokeLinger; without a particle system it
        // goes after 2 seconds.
        Destroy(puff, duration + SmokeLinger);
    }

    protected override void Start()
    {
        // Decided once from the tag, so a later tag change alters neither the count nor how hits
        // are handled.
        isBreakable = GameObject.CompareTag(BrickLevelManager.BrickTag);
        if (isBreakable)
        {
            breakableCount++;
        }

        timesHit = 0;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag(BrickLevelManager.BallTag))
        {
            return;
        }

        if (brickHit is not null)
        {
            Audio.PlayClipAtPoint(brickHit, Transform.Position, HitVolume);
        }

        if (isBreakable)
        {
            HandleHits();
        }
    }
}
