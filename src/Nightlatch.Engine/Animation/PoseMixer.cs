/*
 * Each round is a run of Add calls, one for each playing clip, closed by one Apply. Add folds
 * sampled curves into a running weighted average per target, and Apply blends those averages into
 * the objects' local poses and zeroes the weights for the next round. Targets are found by name
 * once and shared by the clips that move them, which is what lets their weights add up.
 */
namespace Nightlatch.Engine.Animation;

/// <summary>Blends the playing clips of one object into the local poses of their targets.</summary>
internal sealed class PoseMixer(SceneObject root)
{
    private readonly Dictionary<string, Target> byName = [];
    private readonly List<Target> targets = [];

    public void Add(ClipState state)
    {
        // The binding is made on first use and kept, so tracks added to the clip afterwards are
        // not played by this state.
        Add(state.Binding ??= Bind(state.Clip), state.Time, state.Weight * (1 - state.Haste));
        // Both clips are read at the same time and split one weight: 0.8 at a haste of 0.25 gives
        // 0.6 and 0.2.
        if (state.Clip.Hurried is var (hurried, _))
            Add(state.HurriedBinding ??= Bind(hurried), state.Time, state.Weight * state.Haste);
    }

    private void Add(Binding binding, float time, float weight)
    {
        // A zero weight on an untouched target would divide zero by zero below.
        if (weight <= 0)
            return;
        // The first share is weight / weight = 1, which overwrites last round's value. Weights
        // 0.25 and then 0.75 give shares of 1 and 0.75, a true weighted mean.
        foreach (var (target, curve) in binding.Positions)
            target.Position = Vector3.Lerp(target.Position, curve.At(time), weight / (target.PositionWeight += weight));
        foreach (var (target, curve) in binding.Turns)
            target.Rotation = Quaternion.Lerp(
                target.Rotation,
                curve.At(time),
                weight / (target.RotationWeight += weight)
            );
        foreach (var (target, curve) in binding.Scales)
            target.Scale = Vector3.Lerp(target.Scale, curve.At(time), weight / (target.ScaleWeight += weight));
    }

    /// <summary>Writes what was added. Where the weights fall short of 1, the present pose makes up the rest.</summary>
    public void Apply()
    {
        foreach (var target in targets)
        {
            var moved = target.Object;
            if (target.PositionWeight > 0)
                moved.LocalPosition = Vector3.Lerp(
                    moved.LocalPosition,
                    target.Position,
                    MathF.Min(target.PositionWeight, 1)
                );
            if (target.RotationWeight > 0)
                moved.LocalRotation = Quaternion.Lerp(
                    moved.LocalRotation,
                    target.Rotation,
                    MathF.Min(target.RotationWeight, 1)
                );
            if (target.ScaleWeight > 0)
                moved.LocalScale = Vector3.Lerp(moved.LocalScale, target.Scale, MathF.Min(target.ScaleWeight, 1));
            // Without this, old poses would leak into the next round's average.
            target.PositionWeight = target.RotationWeight = target.ScaleWeight = 0;
        }
    }

    public Binding Bind(AnimationClip clip) => new(Bind(clip.Positions), Bind(clip.Turns), Bind(clip.Scales));

    private (Target, Curve<T>)[] Bind<T>(List<(string Target, Curve<T> Curve)> tracks) =>
        [.. tracks.Select(track => (Find(track.Target), track.Curve))];

    private Target Find(string name)
    {
        if (!byName.TryGetValue(name, out var target))
            targets.Add(byName[name] = target = new(name == AnimationClip.Self ? root : root.Child(name)));
        return target;
    }

    internal sealed record Binding(
        (Target, Curve<Vector3>)[] Positions,
        (Target, Curve<Quaternion>)[] Turns,
        (Target, Curve<Vector3>)[] Scales
    );

    internal sealed class Target(SceneObject moved)
    {
        public readonly SceneObject Object = moved;
        public Vector3 Position;
        public Quaternion Rotation = Quaternion.Identity;
        public Vector3 Scale;
        public float PositionWeight;
        public float RotationWeight;
        public float ScaleWeight;
    }
}
