using Arcade.Platform;

namespace Arcade.Games.BallCatch;

/// <summary>The hearts in the corner: one for each bomb the catcher can still take, and one for the bomb that ends the game.</summary>
public sealed class BombMeter : Behaviour
{
    private HT_HatController? hat;
    private HT_GameController? controller;

    public Image[] Hearts { get; set; } = [];

    public Color Full { get; set; } = Color.White;

    public Color Lost { get; set; } = Color.White;

    protected override void Start()
    {
        hat = FindObjectOfType<HT_HatController>();
        controller = FindObjectOfType<HT_GameController>();
    }

    protected override void Update()
    {
        bool over = controller is { LoopCheck: false };
        int left = over || hat is null ? 0 : (int)MathF.Floor(hat.maxWidth) + 1;
        for (int i = 0; i < Hearts.Length; i++)
        {
            Hearts[i].Color = i < left ? Full : Lost;
        }
    }
}
