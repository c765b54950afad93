namespace Nightlatch.Game.Frontend;

/// <summary>Writes to the log while anything but a shut door stands just ahead of an object.</summary>
public sealed class seeDoors : Component
{
    private const float Reach = 3;

    public SceneObject myTransform;

    protected override void OnStep()
    {
        if (
            Scene.Physics.Raycast(myTransform.Position, myTransform.Forward, out var hit, Reach, Layers.World)
            && hit.Object.Tag != "innerdoorclosed"
        )
            Host.Log("There is something in front of the object!");
    }
}
