using Arcade.Platform;

namespace Arcade.Platform.Tests;

/// <summary>Writes down every contact hook as "Hook other", with the points of the last collision enter.</summary>
internal sealed class ContactLog : Behaviour
{
    public List<string> Calls { get; } = [];

    public List<ContactPoint> EnterPoints { get; } = [];

    public System.Numerics.Vector2 EnterRelativeVelocity { get; private set; }

    /// <summary>Runs after each hook is written down, with the hook's name and the other collider.</summary>
    public Action<string, Collider2D>? Then { get; set; }

    public int Count(string hook, string other) => Calls.Count(c => c == $"{hook} {other}");

    protected override void OnCollisionEnter(Collision collision)
    {
        EnterPoints.Clear();
        EnterPoints.AddRange(collision.Contacts);
        EnterRelativeVelocity = collision.RelativeVelocity;
        Note(nameof(OnCollisionEnter), collision.Collider);
    }

    protected override void OnCollisionStay(Collision collision) => Note(nameof(OnCollisionStay), collision.Collider);

    protected override void OnCollisionExit(Collision collision) => Note(nameof(OnCollisionExit), collision.Collider);

    protected override void OnTriggerEnter(Collider2D other) => Note(nameof(OnTriggerEnter), other);

    protected override void OnTriggerStay(Collider2D other) => Note(nameof(OnTriggerStay), other);

    protected override void OnTriggerExit(Collider2D other) => Note(nameof(OnTriggerExit), other);

    private void Note(string hook, Collider2D other)
    {
        Calls.Add($"{hook} {other.Name}");
        Then?.Invoke(hook, other);
    }
}
