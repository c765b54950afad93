namespace Nightlatch.Game.Items;

/// <summary>
/// Puts a thing that the player lets go of into the world at his hand, in the pose of his eye. The hand is under the
/// eye, and a long thing there, beside a bed post, or tipped down to the floor by a crouching player who looks down,
/// may come into being across the post or through the floor, from where the solver can as well drive it in deeper as
/// out. It is then laid level and turned about the upright, or stood on end, until it is clear. A thing longer than
/// the player is from the wall that he faces, such as a plank or the painting, or one that he holds up to the bars of
/// a cell, is clear in no pose at the hand: it is drawn back toward his body, a little at a time, and turned again.
/// It is left as it was held if nothing clears it.
/// </summary>
public static class LettingGo
{
    private const int Turns = 8;

    /// <summary>How far it may be drawn back toward the player and to either side, and by how much at a time.</summary>
    private const float FarthestBack = 2;
    private const float FarthestAside = 1.5f;
    private const float Step = 0.25f;

    /// <summary>Enough for the hand of a crouching player to stand the painting on end.</summary>
    private const float Lift = 0.5f;

    /// <summary>Whatever stops a loose body and stands still: walls, bars, the guards of open fronts.</summary>
    private const int Stops = Layers.World | 1 << Layers.IgnoreRays | 1 << Layers.Debris;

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
        TurnClear(thing, from.Forward);
        thing.Get<RigidBody>().AddForce(from.Forward * force);
        return thing;
    }

    /// <param name="ahead">The way that the hand points, away from the player.</param>
    public static void TurnClear(SceneObject thing, Vector3 ahead)
    {
        var solids = thing.InChildren<Collider>().Where(part => part is { IsLive: true, IsTrigger: false }).ToList();
        var physics = thing.Scene.Physics;
        bool IsClear() => !solids.Exists(solid => physics.OverlapsFixed(solid, Stops));
        if (IsClear())
            return;
        var (held, level, hand) = (thing.Rotation, Rotations.Yaw(thing.Forward.Yaw()), thing.Position);
        foreach (var place in Places(hand, ahead))
        {
            // Never through a wall, a floor or bars: he lets go of it on his own side.
            if (IsWalledOff(thing, hand, place))
                continue;
            thing.Position = place;
            foreach (var end in Ends)
                for (var turn = 0; turn < Turns; turn++)
                {
                    thing.Rotation = Rotations.Yaw(turn * 360f / Turns) * level * end;
                    if (IsClear())
                        return;
                }
        }
        (thing.Position, thing.Rotation) = (hand, held);
    }

    private static bool IsWalledOff(SceneObject thing, Vector3 from, Vector3 to)
    {
        var physics = thing.Scene.Physics;
        for (var (at, left) = (from, Vector3.Distance(from, to)); left > 0; )
        {
            if (!physics.Raycast(at, to - from, out var hit, left, Stops, solidsOnly: true))
                return false;
            if (!hit.Collider.Owner.IsWithin(thing))
                return true;
            // Through the thing itself, which may lie across the way.
            var past = hit.Distance + 0.01f;
            (at, left) = (at + (to - from).Normalized() * past, left - past);
        }
        return false;
    }

    /// <summary>
    /// The hand, and then places drawn back from it toward the player and out to either side, the nearest first, and
    /// each again a little higher, where what is stood on end clears the floor.
    /// </summary>
    private static IEnumerable<Vector3> Places(Vector3 hand, Vector3 ahead)
    {
        var away = ahead.Flat().LengthSquared() > 0 ? ahead.Flat().Normalized() : Vector3.UnitZ;
        var side = Vector3.Cross(Vector3.UnitY, away);
        List<Vector3> places = [];
        for (var drawn = 0f; drawn <= FarthestBack; drawn += Step)
        for (var aside = -FarthestAside; aside <= FarthestAside; aside += Step)
            foreach (var up in (float[])[0, Lift])
                places.Add(-away * drawn + side * aside + Vector3.UnitY * up);
        return places.OrderBy(offset => offset.Length()).Select(offset => hand + offset);
    }
}
