namespace Nightlatch.Game.House;

/// <summary>A piece of furniture slid by a clip, which pushes whatever lies in its way before it.</summary>
public sealed class SweepsAhead : Component
{
    private Vector3 was;

    protected override void OnStart() => was = Owner.Position;

    protected override void OnLateFrame()
    {
        var moved = Owner.Position - was;
        was = Owner.Position;
        if (moved == Vector3.Zero)
            return;
        foreach (var part in Owner.InChildren<Collider>())
            Scene.Physics.SweepAhead(part, moved);
    }
}
