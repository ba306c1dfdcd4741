using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.FlippyBird;

/// <summary>
/// Lays a crystal in the gap of its column pair, in some of the gaps the pair is moved out to. A
/// taken crystal is gone; a later pass of the pair may carry a new one (the same crystal, put by
/// when it was taken). A missed crystal stays in its gap and comes round again.
/// </summary>
public sealed class CrystalSlot : Behaviour
{
    /// <summary>A pair that moves right by more than this has been placed anew by the pool.</summary>
    public const float PlacedJump = 1f;

    public Template? CrystalPrefab { get; set; }

    /// <summary>The chance that a gap without a crystal gets one.</summary>
    public float CrystalChance { get; set; } = 0.35f;

    /// <summary>How far above or below the middle of the gap a crystal may sit.</summary>
    public float CrystalReach { get; set; }

    public GameObject? Crystal { get; private set; }

    private float lastX;
    private TemplatePool? crystals;

    protected override void Start() => lastX = Transform.Position.X;

    protected override void Update()
    {
        float x = Transform.Position.X;
        if (x > lastX + PlacedJump)
        {
            Placed();
        }

        lastX = x;
    }

    private void Placed()
    {
        if (Crystal is { IsAlive: true, ActiveSelf: true } || CrystalPrefab is null || Random.Value() >= CrystalChance)
        {
            return;
        }

        Vector3 at = Transform.Position + new Vector3(0f, Random.Range(-CrystalReach, CrystalReach), 0f);
        crystals ??= new TemplatePool(CrystalPrefab);
        Crystal = crystals.Take(Scene, at, Quaternion.Identity, Transform);
    }
}
