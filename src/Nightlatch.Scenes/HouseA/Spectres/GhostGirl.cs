using Nightlatch.Art.Figures;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The three places where Morvaline shows herself.</summary>
public sealed class GhostGirl(OldHouse house, PlayerRig player)
{
    private const float Glow = 0.55f;
    private static readonly Color Pallor = new(0.8f, 0.92f, 1);

    /// <summary>She can be seen from across the yard, but not reached.</summary>
    public void AmongTheGraves()
    {
        var place = house.Yard.Root.Scene.Add("GraveGhost", new(31, 0, -33), yaw: 40);
        var near = place.AddChild("deactivateMorvaline");
        near.Layer = Layers.IgnoreRays;
        near.Add(new SphereCollider { Radius = 8, IsTrigger = true });
        near.Add(new deactivateMorvaline { morvaline = Stand(place).Root, giggle = CreatureSounds.GhostGiggles });
        place.Portrait("GraveGhost");
    }

    /// <summary>Her head hangs in the passage beyond the chains, from the moment that they are cut.</summary>
    public void InTheWing(SceneObject awake)
    {
        var height = GhostGirlFigure.Figure.Physique.HeadCentre.Y;
        var root = awake.AddChild("MorvalineHead");
        root.Position = house.WingLanding.At(3, 7) + Vector3.UnitY * 3.2f;
        root.Add(new AudioSource { Clip = CreatureSounds.GhostWhispers, PlayOnEnable = true });
        root.Add(
            new MorvalineLookAtPlayer
            {
                target = player.Head,
                ParentHead = root,
                morvalineTexture = Part("Face", GhostGirlFigure.Head),
                morvalineHairTexture = Part("Hair", GhostGirlFigure.Hair),
            }
        );

        ModelView Part(string name, Model model) =>
            Ghostly(root.AddChild(name, -Vector3.UnitY * height).Add(new ModelView(model)));
    }

    /// <summary>She comes when <paramref name="summons"/> is switched on.</summary>
    public void AtTheCradle(SceneObject summons)
    {
        var girl = Stand(summons);
        girl.Root.Add(new AudioSource { Clip = CreatureSounds.GhostWhispers, PlayOnEnable = true });
        girl.Root.Add(new morvalineAppear { NosTexture = girl.Skin, eyeLock = girl.Root.Get<HeadLook>() });
    }

    private static ModelView Ghostly(ModelView view)
    {
        view.Material = view.Model.Meshes[0].Material with { Glow = Glow };
        view.Tint = Pallor;
        return view;
    }

    private FigureRig Stand(SceneObject place)
    {
        var girl = GhostGirlFigure.Figure.Spawn(place);
        girl.Root.Add(new HeadLook(girl[Bone.Head]) { Target = player.Head });
        Ghostly(girl.Skin);
        return girl;
    }
}
