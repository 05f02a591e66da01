/*
 * Makes the order of callbacks visible to tests: each override appends the probe's name and the
 * callback to a list that several probes can share.
 */
namespace Moltra.Tests;

/// <summary>A component that writes down its callbacks.</summary>
class Probe(string name, List<string> calls) : Component
{
    public Action? Ticked { get; init; }

    protected override void OnCreate() => calls.Add($"{name} create");

    protected override void OnEnable() => calls.Add($"{name} enable");

    protected override void OnStart() => calls.Add($"{name} start");

    protected override void OnTick()
    {
        calls.Add($"{name} tick");
        // Runs after the entry is written, so "tick" is on the list even if the action throws or
        // destroys the node.
        Ticked?.Invoke();
    }

    protected override void OnLateTick() => calls.Add($"{name} late");

    protected override void OnDisable() => calls.Add($"{name} disable");

    protected override void OnDestroy() => calls.Add($"{name} destroy");

    protected internal override void OnQuit() => calls.Add($"{name} quit");
}
