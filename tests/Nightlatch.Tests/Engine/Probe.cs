/*
 * Lets a test watch a component from within, by comparing the list of hook names or by running its
 * own code at each step.
 */
namespace Nightlatch.Tests.Engine;

/// <summary>Writes down the hooks that it is called with, repeats left out.</summary>
internal sealed class Probe : Component
{
    public List<string> Calls { get; } = [];
    public Action? EachStep { get; set; }

    protected override void OnEnable() => Note("enable");

    protected override void OnDisable() => Note("disable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => EachStep?.Invoke();

    protected override void OnTriggerEnter(Collider other) => Note("enter");

    protected override void OnTriggerStay(Collider other) => Note("stay");

    protected override void OnTriggerExit(Collider other) => Note("exit");

    protected override void OnCollision(Collider other, float speed) => Note(speed > 3 ? "bang" : "touch");

    private void Note(string call)
    {
        // Looks only at the last entry, so a run of stays becomes one while a name that returns
        // after another is listed again.
        if (Calls.LastOrDefault() != call)
            Calls.Add(call);
    }
}
