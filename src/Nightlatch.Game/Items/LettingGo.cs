namespace Nightlatch.Game.Items;

/// <summary>
/// Puts a thing that the player lets go of into the world at his hand, in the pose of his eye. The hand is under the
/// eye, and a long thing there, beside a bed post, or tipped down to the floor by a crouching player who looks down,
/// may come into being across the post or through the floor, from where the solver can as well drive it in deeper as
/// out. It is then laid level and turned about the upright, or stood on end, until it is clear, and is left as it was
/// held if nothing clears it.
/// </summary>
public static class LettingGo
{
    private const int Turns = 8;

    private static readonly Quaternion[] Ends =
    [
        Quaternion.Identity,
        Rotations.About(Vector3.UnitZ, 90),
        Rotations.About(Vector3.UnitX, 90),
    ];

    /// <summary>Sends it off from the hand with a push along the way the hand points.</summary>
    public static SceneObject Launch(Scene scene, Template template, SceneObject from, float force)
    {
        var thing = scene.Spawn(template, from);
        TurnClear(thing);
        thing.Get<RigidBody>().AddForce(from.Forward * force);
        return thing;
    }

    public static void TurnClear(SceneObject thing)
    {
        var solids = thing.InChildren<Collider>().Where(part => part is { IsLive: true, IsTrigger: false }).ToList();
        bool IsClear() => !solids.Exists(solid => thing.Scene.Physics.OverlapsFixed(solid, Layers.Opaque));
        if (IsClear())
            return;
        var (held, level) = (thing.Rotation, Rotations.Yaw(thing.Forward.Yaw()));
        foreach (var end in Ends)
            for (var turn = 0; turn < Turns; turn++)
            {
                thing.Rotation = Rotations.Yaw(turn * 360f / Turns) * level * end;
                if (IsClear())
                    return;
            }
        thing.Rotation = held;
    }
}
