using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A trap's beam. Anybody who breaks it, alive or limp, sets the trap off; a door or a prop only shortens it.</summary>
#pragma warning disable CS8981
public sealed class laser : Component
#pragma warning restore CS8981
{
    private const float OpenLength = 50f;

    public Line lr;
    public LaserShot trap;

    protected override void OnFrame()
    {
        var met = Scene.Physics.Raycast(Owner.Position, Owner.Forward, out var hit, solidsOnly: true);
        (lr.From, lr.To) = (Owner.Position, met ? hit.Point : Owner.Position + Owner.Forward * OpenLength);
        if (
            met
            && (
                hit.Object.Layer is Layers.Player or Layers.Enemy
                || hit.Object.Layer == Layers.Debris && hit.Object.InParents<Joint>() is not null
            )
        )
            trap.laserGetShot();
    }
}

/// <summary>The charge of a laser trap, which goes off once: when the beam is broken, or when it is hit.</summary>
public sealed class LaserShot : Component, IVulnerable
{
    public SceneObject Laser;
    public SceneObject Explosion;

    public void laserGetShot() => (Explosion.Active, Laser.Active) = (true, false);

    public void Suffer(Harm harm) => laserGetShot();
}
