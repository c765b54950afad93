namespace Nightlatch.Engine.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    Enable,
    Disable,
    Start,
    Step,
    Frame,
    LateFrame,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    Collision,
    Pause,
    Resume,
}
