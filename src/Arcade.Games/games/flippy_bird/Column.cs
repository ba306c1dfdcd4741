using Arcade.Platform;

namespace Arcade.Games.FlippyBird;

/// <summary>The scoring area in the gap of a column pair: the bird flying into it scores a point.</summary>
public sealed class Column : Behaviour
{
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag(Bird.BirdTag))
        {
            FlippyBirdGameController.Instance?.Score();
        }
    }
}
