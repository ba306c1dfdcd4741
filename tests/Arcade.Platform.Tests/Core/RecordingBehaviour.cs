/*
 * Appends one name per hook call to a single list, in the order the calls arrive, so tests can
 * compare a whole sequence, look at its last entry or clear it between phases.
 */
using Arcade.Platform;

namespace Arcade.Platform.Tests;

/// <summary>Writes down every hook the engine calls on it.</summary>
internal sealed class RecordingBehaviour : Behaviour
{
    public List<string> Calls { get; } = [];

    protected override void Awake() => Calls.Add("Awake");

    protected override void OnEnable() => Calls.Add("OnEnable");

    protected override void Start() => Calls.Add("Start");

    protected override void Update() => Calls.Add("Update");

    protected override void FixedUpdate() => Calls.Add("FixedUpdate");

    protected override void OnDisable() => Calls.Add("OnDisable");

    protected override void OnDestroy() => Calls.Add("OnDestroy");
}
