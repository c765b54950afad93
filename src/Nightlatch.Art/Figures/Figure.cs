namespace Nightlatch.Art.Figures;

/// <summary>A character: a physique, what is sculpted over it and what it can do. Made when first asked for.</summary>
public sealed class Figure(string name, Physique physique, Action<Tailor> dress, Func<IEnumerable<Act>> acts)
{
    private readonly Lazy<Model> body = new(() =>
    {
        var sculpture = new Sculpture(name);
        dress(new Tailor(physique, sculpture));
        return sculpture.Skinned();
    });

    private readonly Lazy<AnimationClip[]> clips = new(() => [.. acts().Select(act => act.Bake(physique))]);

    public string Name => name;
    public Physique Physique => physique;
    public Model Body => body.Value;
    public IReadOnlyList<AnimationClip> Clips => clips.Value;

    /// <summary>What the right hand always holds. Its handle lies along z, with the fist at the origin.</summary>
    public Lazy<Model>? Weapon { get; init; }

    /// <summary>Starts making the figure on another thread, so that it is ready by the time it is first stood up.</summary>
    public void MakeAhead() =>
        _ = Task.Run(() =>
        {
            _ = body.Value;
            _ = clips.Value;
            _ = Weapon?.Value;
        });

    /// <summary>Stands the figure under an object, playing "idle".</summary>
    public FigureRig Spawn(SceneObject parent)
    {
        var rig = new FigureRig(this, parent.AddChild($"{name}Anim"));
        rig.Root.Add(new AnimationPlayer(Clips) { PlayOnEnable = "idle" });
        return rig;
    }
}
