using Arcade.Platform;

namespace Arcade.Games.BallCatch;

/// <summary>An explosion's effect: drawn on its named layer, over the field, and gone after three seconds.</summary>
public sealed class HT_SetParticleSortingLayer : Behaviour
{
    public const float LifeSeconds = 3f;

    public string sortingLayerName { get; set; } = SortingLayers.Default;

    public int sortingOrder { get; set; }

    protected override void Start()
    {
        if (GetComponent<ParticleSystem>() is { } effect)
        {
            effect.SortingOrder = SortingLayers.Order(sortingLayerName, sortingOrder);
        }

        Destroy(GameObject, LifeSeconds);
    }
}
