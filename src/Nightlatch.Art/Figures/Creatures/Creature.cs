namespace Nightlatch.Art.Figures;

/// <summary>One bone of a creature, with the place of its joint when the creature is at rest.</summary>
public readonly record struct CreatureBone(string Name, string? Parent, Vector3 Joint);

/// <summary>One clip of a creature, as the attitude that it takes at each moment.</summary>
public sealed record CreatureAct(string Name, float Seconds, bool Loops, Action<Attitude, float> At)
{
    /// <summary>Named moments of the clip, such as a foot landing.</summary>
    public IReadOnlyList<(float Time, string Name)> Events { get; init; } = [];
}

/// <summary>Gives the weight that fastens a part of the skin to one bone.</summary>
public delegate BoneWeight OnBone(string name);

/// <summary>An animal with a skeleton of its own. Made when first asked for.</summary>
/// <param name="bones">Parents first. The first is the only one that can be shifted as well as turned.</param>
public sealed class Creature(string name, CreatureBone[] bones, Action<Sculpture, OnBone> sculpt, CreatureAct[] acts)
{
    private const float KeysPerSecond = 24;
    private const int FewestKeys = 12;

    private readonly Lazy<AnimationClip[]> clips = new(() => [.. acts.Select(act => Bake(act, bones))]);

    private readonly Lazy<Model> body = new(() =>
    {
        var sculpture = new Sculpture(name);
        sculpt(sculpture, bone => WeightOn(bones, bone));
        return sculpture.Skinned();
    });

    /// <summary>Starts making the creature on another thread, so that it is ready by the time it is first put down.</summary>
    public void MakeAhead() =>
        _ = Task.Run(() =>
        {
            _ = body.Value;
            _ = clips.Value;
        });

    /// <summary>Stands the creature under an object, playing the first of its clips.</summary>
    public AnimationPlayer Spawn(SceneObject parent, float scale = 1)
    {
        var root = parent.AddChild($"{name}Anim");
        foreach (var (bone, above, joint) in bones)
            (above is null ? root : root.Child(above)).AddChild(bone).Position = root.ToWorld(joint);
        root.LocalScale = new(scale);
        root.Add(new ModelView(body.Value) { Skeleton = new(root, [.. bones.Select(bone => root.Child(bone.Name))]) });
        return root.Add(new AnimationPlayer(clips.Value) { PlayOnEnable = acts[0].Name });
    }

    /// <summary>The name of one of a pair of bones, or of a row of pairs.</summary>
    internal static string Name(Side side, string part, int? number = null) =>
        $"{(side == Side.Left ? "Left" : "Right")}{part}{number}";

    /// <summary>Rises to 1, stays a while and falls again between two times.</summary>
    internal static float Arch(float time, float from, float to) =>
        MathF.Min(1, 1.5f * float.SinPi(Maths.Clamp01((time - from) / (to - from))));

    private static BoneWeight WeightOn(CreatureBone[] bones, string name)
    {
        var index = checked((byte)Array.FindIndex(bones, bone => bone.Name == name));
        return new(index, index, 0);
    }

    private static AnimationClip Bake(CreatureAct act, CreatureBone[] bones)
    {
        var steps = Math.Max(FewestKeys, (int)(act.Seconds * KeysPerSecond));
        var keys = new (float Time, Attitude Attitude)[steps + 1];
        for (var step = 0; step <= steps; step++)
        {
            keys[step] = (act.Seconds * step / steps, new());
            act.At(keys[step].Attitude, keys[step].Time);
        }

        var clip = new AnimationClip(act.Name, act.Seconds, act.Loops);
        var trunk = bones[0];
        clip.Move(trunk.Name, Ease.Linear, [.. keys.Select(key => (key.Time, trunk.Joint + key.Attitude.Shift))]);
        foreach (var bone in bones)
            clip.Turn(bone.Name, Ease.Linear, [.. keys.Select(key => (key.Time, key.Attitude[bone.Name]))]);
        foreach (var (time, eventName) in act.Events)
            clip.Event(time, eventName);
        return clip;
    }
}

/// <summary>How a creature holds itself at one moment. A bone that is not named stays at rest.</summary>
public sealed class Attitude
{
    private readonly Dictionary<string, Quaternion> turns = [];

    /// <summary>How far the whole body is from its place of rest.</summary>
    public Vector3 Shift { get; set; }

    public Quaternion this[string bone]
    {
        get => turns.GetValueOrDefault(bone, Quaternion.Identity);
        set => turns[bone] = value;
    }

    public void Turn(string bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        this[bone] = Rotations.Euler(pitch, yaw, roll);

    /// <summary>Turns the right one of a pair as given, and the left one as its mirror image.</summary>
    public void TurnBoth(string part, float pitch = 0, float yaw = 0, float roll = 0)
    {
        foreach (var side in Side.Both)
            Turn(Creature.Name(side, part), pitch, yaw * side.Sign, roll * side.Sign);
    }
}
