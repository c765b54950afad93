namespace Nightlatch.Game.House;

/// <summary>Shows a button while a door opener is in view and within reach.</summary>
public sealed class SeeDooropener : Component
{
    public const string OpenerTag = "dooropener";

    private const float Reach = 4;

    /// <summary>The ray leaves this object along its forward axis.</summary>
    public SceneObject yellowRay1;
    public SceneObject hitDoorButton;

    protected override void OnFrame() =>
        hitDoorButton.Active =
            Scene.Physics.Raycast(yellowRay1.Position, yellowRay1.Forward, out var hit, Reach, Layers.World)
            && hit.Object.Tag == OpenerTag;
}
