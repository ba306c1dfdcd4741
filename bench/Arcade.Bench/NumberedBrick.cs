/*
 * Counts collisions down on a text label, each hit also starting a brief yellow flash that the
 * per-frame update runs out.
 */
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>A brick showing a number that counts down on every hit and starts again at zero.</summary>
public sealed class NumberedBrick : Behaviour
{
    public const int MaxNumber = 999;

    private const float FlashSeconds = 0.1f;

    /// <summary>
    /// Built once so that a hit formats no string; the index is the number itself, so Number must
    /// stay within 0 to MaxNumber.
    /// </summary>
    private static readonly string[] Numbers = [.. Enumerable.Range(0, MaxNumber + 1).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    private TextMesh text = null!;
    private float flash;

    /// <summary>
    /// Setting this after Awake leaves the label unchanged until the next hit.
    /// </summary>
    public int Number { get; set; }

    protected override void Awake()
    {
        text = GetComponent<TextMesh>()!;
        text.Text = Numbers[Number];
    }

    protected override void Update()
    {
        flash = MathF.Max(0f, flash - Time.DeltaTime);
        text.Color = flash > 0f ? Color.Yellow : Color.White;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        Number = Number == 0 ? MaxNumber : Number - 1;
        text.Text = Numbers[Number];
        flash = FlashSeconds;
    }
}
