namespace Nightlatch.Scenes.Rigs;

/// <summary>Keeps a camera that hangs from an animated object on this side of walls and furniture.</summary>
/// <param name="anchor">A place that is sure to be in the open, toward which the camera gives way.</param>
public sealed class ClearOfWalls(SceneObject anchor) : Component
{
    private const float Clearance = 0.25f;

    protected override void OnLateFrame()
    {
        var way = Owner.Parent!.Position - anchor.Position;
        var blocked = Scene.Physics.Raycast(
            anchor.Position,
            way.Normalized(),
            out var wall,
            way.Length() + Clearance,
            Layers.World,
            solidsOnly: true
        );
        Owner.Position = anchor.Position + (blocked ? way.Normalized() * (wall.Distance - Clearance) : way);
    }
}
