namespace Nightlatch.Art.Figures;

/// <summary>The objects of one figure in a scene.</summary>
public sealed class FigureRig
{
    internal const string VictimName = "Victim";

    private readonly SceneObject[] bones = new SceneObject[Bones.Count];

    internal FigureRig(Figure figure, SceneObject root)
    {
        Figure = figure;
        Root = root;
        Armature = root.AddChild($"{figure.Name}Bone");
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var parent = bone == Bone.Pelvis ? Armature : this[bone.Parent()];
            bones[(int)bone] = parent.AddChild(bone.ToString(), Physique.Offset(bone));
        }
        Skin = root.AddChild($"{figure.Name}Skin").Add(new ModelView(figure.Body) { Skeleton = new(root, bones) });
        var betweenEyes = Physique.HeadCentre + Vector3.UnitZ * 0.4f * Physique.HeadSize;
        Eyes = this[Bone.Head].AddChild("Eyes", betweenEyes - Physique.Joint(Bone.Head));
        Victim = root.AddChild(VictimName, betweenEyes + Vector3.UnitZ * 2, yaw: 180);
        if (figure.Weapon is { } weapon)
            Weapon = Hold(Side.Right, "Weapon", weapon.Value);
    }

    public Figure Figure { get; }
    public Physique Physique => Figure.Physique;

    /// <summary>Stands on the floor, and carries the clips.</summary>
    public SceneObject Root { get; }
    public AnimationPlayer Animation => Root.Get<AnimationPlayer>();

    /// <summary>The parent of all bones and of whatever they hold. No clip moves it.</summary>
    public SceneObject Armature { get; }
    public ModelView Skin { get; }

    /// <summary>Between the eyes, looking where the face does.</summary>
    public SceneObject Eyes { get; }

    /// <summary>The eyes of whoever this figure has seized. Its attack moves them: hang a camera here.</summary>
    public SceneObject Victim { get; }
    public SceneObject? Weapon { get; }

    public SceneObject this[Bone bone] => bones[(int)bone];

    /// <summary>Puts a model in a fist, with its +z toward the thumb and its +y toward the wrist.</summary>
    public SceneObject Hold(Side side, string name, Model model)
    {
        var held = this[side.Hand].AddChild(name, Physique.Fist(side));
        held.LocalEuler = new(0, 0, Physique.ArmSpread * side.Sign);
        held.Add(new ModelView(model));
        return held;
    }
}
