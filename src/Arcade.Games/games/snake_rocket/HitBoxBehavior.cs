/*
 * Each ball of the snake carries this behaviour and asks at every touch whether it is the head,
 * meaning first in the shared BodyParts list. Trigger touches with food lengthen that list;
 * collisions with blocks take the head off it, so the next ball inherits the role with no further
 * signal. A ball behind the head never scores or breaks.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>A part of the snake: as the head it eats food and breaks itself on blocks, one point and one life a hit.</summary>
public sealed class HitBoxBehavior : Behaviour
{
    public const string FoodTag = "Food";

    public SnakeMovement? SM { get; private set; }

    private bool IsHead => SM!.BodyParts.Count > 0 && SM.BodyParts[0] == Transform;

    protected override void Start() => SM = GetComponentInParent<SnakeMovement>();

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (SM is null || SM.BodyParts.Count == 0 || !other.GameObject.CompareTag(FoodTag) || !IsHead)
        {
            return;
        }

        FoodBehavior? food = other.GetComponentInParent<FoodBehavior>();
        int amount = food?.foodAmount ?? 0;
        for (int i = 0; i < amount; i++)
        {
            // Tested for each ball, since the list grows inside the loop: two short of MaxParts,
            // food worth 5 adds two and the rest is lost.
            if (SM.BodyParts.Count < SnakeMovement.MaxParts)
            {
                SM.AddBodyPart();
            }
        }

        Pooled.Remove(other.GameObject);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (SM is null)
        {
            return;
        }

        GameObject other = collision.GameObject;
        bool row = other.CompareTag(AutoDestroy.RowTag);
        bool single = other.CompareTag(AutoDestroy.SingleTag);
        if (!row && !single)
        {
            return;
        }

        if (!IsHead)
        {
            // A body ball brushing a single block stops colliding with it and marks it dontMove;
            // against a row block it does nothing.
            if (single && GetComponent<Collider2D>() is { } own)
            {
                Scene.Physics.IgnoreCollision(own, collision.Collider);
                if (other.GetComponent<AutoDestroy>() is { } pinned)
                {
                    pinned.dontMove = true;
                }
            }

            return;
        }

        // Without a contact point the burst falls back to the ball's own centre.
        Vector2 point = collision.Contacts.Count > 0 ? collision.Contacts[0].Point : Transform.Position.XY();
        if (row)
        {
            // Must run while this ball is still at index 0, because the count text goes to index
            // 1, and before the ball is pooled, so the text does not leave with it.
            PassCountText();
            SM.PlaySound(0);
            Burst(point, stopFirst: true);
        }
        else
        {
            Burst(point, stopFirst: false);
            PassCountText();
            SM.PlaySound(0);
        }

        // Off the snake at once, so that it no longer counts among its balls, and put by for the
        // next ball the snake eats.
        Transform.SetParent(null, keepWorldPosition: true);
        Pooled.Remove(GameObject);
        SM.GC?.SnakePoint();
        if (other.GetComponent<AutoDestroy>() is { } block)
        {
            block.life -= 1;
            block.UpdateText();
            block.SetBoxColor();
        }

        // Comes last: with balls A, B, C the text has already moved to B, and dropping A now makes
        // B the head.
        SM.BodyParts.Remove(Transform);
    }

    private void PassCountText()
    {
        Transform? text = SM!.PartsAmountTextMesh?.Transform;
        if (text is null)
        {
            return;
        }

        List<Transform> parts = SM.BodyParts;
        if (parts.Count >= 2 && parts[1].GameObject.IsAlive)
        {
            text.SetParent(parts[1]);
            text.Position = parts[1].Position + new Vector3(0f, SnakeMovement.CountTextHeight, 0f);
        }
        else if (parts.Count == 1)
        {
            // The last ball has no heir, so the text is only detached and outlives it.
            text.SetParent(null);
        }
    }

    private void Burst(Vector2 point, bool stopFirst)
    {
        if (SM!.SnakeParticle is not { } effect)
        {
            return;
        }

        // The one effect is shared by all hits, so a row hit cuts short a burst still playing
        // before moving it.
        if (stopFirst)
        {
            effect.Stop();
        }

        effect.Transform.Position = new Vector3(point, 0f);
        effect.Play();
    }
}
