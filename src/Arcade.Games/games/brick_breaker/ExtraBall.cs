using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>A falling power-up that puts one more ball into play where the paddle touches it.</summary>
public sealed class ExtraBall : Behaviour
{
    public Template? BallPrefab { get; set; }

    public int check { get; private set; }

    protected override void Start() => check = 0;

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (check != 0 || !other.GameObject.CompareTag(LevelBrickPaddle.PaddleTag) || BallPrefab is null)
        {
            return;
        }

        Instantiate(BallPrefab, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
        check = 1;
    }
}
