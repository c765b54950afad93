using Nightlatch.Art.Figures;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Scenes.Hud;

namespace Nightlatch.Scenes.Rigs;

/// <summary>A figure made into a hunter: something to walk with, to bump into, to see, speak and tread with.</summary>
public sealed class HunterRig<THunter>
    where THunter : Hunter
{
    private const float BodyRadius = 0.55f;

    /// <summary>He is there from the start, but waits to be let loose.</summary>
    public HunterRig(THunter hunter, SceneObject root, string tag, Figure figure, GameHud hud)
    {
        (root.Tag, root.Layer) = (tag, Layers.Enemy);
        var eyeHeight = figure.Physique.HeadCentre.Y;
        var height = eyeHeight + figure.Physique.HeadSize / 2;

        Hunter = hunter;
        hunter.navComponent = root.Add(new NavAgent { AngularSpeed = 420 });
        hunter.bodyCollider = root.Add(
            new CapsuleCollider
            {
                Radius = BodyRadius,
                Height = height,
                Center = new(0, height / 2, 0),
            }
        );
        Figure = figure.Spawn(root);
        hunter.body = Figure.Root;
        hunter.animationHolder = Figure.Animation;
        hunter.boneController = Figure.Root.Add(new HeadLook(Figure[Bone.Head]));

        // Not on the head, which clips swing about and can push through a wall.
        hunter.eye = Figure.Armature.AddChild($"{figure.Name}Eye", Vector3.UnitY * eyeHeight);
        hunter.face = Figure.Eyes;

        var text = hud.Hint("");
        hunter.goneText = text.Owner.Add(new HagwenGoneText { label = text });
        hunter.Enabled = false;
        root.Add(hunter);
    }

    public THunter Hunter { get; }
    public FigureRig Figure { get; }

    public T Treads<T>(T feet)
        where T : HunterFootsteps
    {
        var source = Figure.Root.AddChild("Feet", Vector3.UnitY * 0.5f).Add<AudioSource>();
        feet.source = source;
        Hunter.footsteps = source.Owner.Add(feet);
        Figure.Animation.On("step", feet.step);
        return feet;
    }

    public void Speaks(HagwenSounds voice)
    {
        voice.source = Hunter.eye.Add<AudioSource>();
        Hunter.voice = Hunter.eye.Add(voice);
    }

    /// <summary>Gives him his waypoints, which are named by their numbers from 1.</summary>
    public void Patrols(Func<int, string> name, params Vector3[] places) =>
        Hunter.nav = [.. places.Select((place, i) => Hunter.Scene.Add(name(i + 1), place))];

    public void Does(Activity activity) => Hunter.activities = [.. Hunter.activities, Hunter.Owner.Add(activity)];

    /// <summary>Lets <paramref name="restart"/> bring him back at these places, and stands him at the first.</summary>
    public void StartsAt(HunterRestart restart, params Vector3[] places)
    {
        restart.hunter = Hunter;
        restart.startPos =
        [
            .. places.Select((place, i) => Hunter.Scene.Add($"{Hunter.Habits.Name}StartPos{i + 1}", place)),
        ];
        Hunter.Scene.Add($"{Hunter.Habits.Name}Restart").Add(restart);
        Hunter.Owner.Position = places[0];
    }

    /// <summary>His limp body, thrown back from the player if it was a shot that felled him.</summary>
    public Template Ragdoll<TFade>(string name, AudioClip groan, bool thrown, Action<FigureRig>? dress = null)
        where TFade : FadingRagdoll, new() =>
        new(
            name,
            root =>
            {
                var limp = Art.Figures.Ragdoll.Build(Figure.Figure, root);
                NightmareSkins.DressLike(limp, Figure);
                var fade = root.Add(new TFade { weapon = limp.Weapon });
                dress?.Invoke(limp);
                fade.ragdollTexture = [.. root.InChildren<ModelView>()];
                var chest = limp[Bone.Chest];
                chest.Add(
                    new RagdollTrigger
                    {
                        source = chest.Add(new AudioSource { Clip = groan, PlayOnEnable = true }),
                        bodyFall = Impacts.BodyFalls,
                        bodyFallGrus = Impacts.BodyFallsOnGravel,
                        waterSplash = Impacts.BigSplash,
                    }
                );
                if (thrown)
                    chest.Add<adForceToBody>();
                limp.Weapon?.Parent?.InParents<RigidBody>()
                    ?.Owner.Add(new ragdollFallSound { ObjectLjud = ItemSounds.DropWood });
            }
        );
}
