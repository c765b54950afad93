/*
 * Turns a Part tree into scene objects: Install makes one object, gives it a view, colliders and
 * clips where the part has them, then calls itself for the child parts. Children get no offset or
 * yaw of their own, so their pivots are measured in their parent's frame.
 */
namespace Nightlatch.Art.Devices;

public static class Installing
{
    /// <summary>Builds a device's objects. They still need their tags and the components that give them rules.</summary>
    public static SceneObject Install(this Part device, SceneObject parent, Point at = default, float yaw = 0)
    {
        var built = parent.AddChild(device.Name, at.Vector + device.Pivot);
        // The caller's yaw is applied outside the part's own angles, so it turns an already tilted
        // part about the upright axis. The pivot was only added to the position above and is not
        // turned by it.
        built.LocalRotation = Rotations.Yaw(yaw) * Rotations.Euler(device.Angles);
        built.LocalScale = new(device.Scale);
        built.Layer = device.Layer;
        if (device.Model is { } model)
            built.Add(new ModelView(model) { Static = device.Fixed });
        foreach (var solid in device.Solids)
            built.Add(new BoxCollider(solid) { ShapesPaths = device.ShapesPaths });
        // The grip is a trigger, so it blocks nobody, yet rays can hit it. It may be larger than
        // the model.
        if (device.Grip is { } grip)
            built.Add(new BoxCollider(grip) { IsTrigger = true, IsRayTarget = true });
        if (device.Clips.Length > 0)
            built.Add(new AnimationPlayer(device.Clips));
        foreach (var part in device.Parts)
            part.Install(built);
        built.Active = !device.Hidden;
        return built;
    }
}
