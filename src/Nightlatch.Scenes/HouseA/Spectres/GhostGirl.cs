using Nightlatch.Art.Figures;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The three places where Morvaline shows herself.</summary>
/// <param name="awake">Switched on when the old wing is opened.</param>
public sealed class GhostGirl(OldHouse house, PlayerRig player, SceneObject awake)
{
    private const float Glow = 0.55f;
    private static readonly Color Pallor = new(0.8f, 0.92f, 1, 0.8f);

    public void Add()
    {
        AmongTheGraves();
        InTheWing();
        AtTheCradle();
    }

    /// <summary>She can be seen from across the yard, but not reached.</summary>
    private void AmongTheGraves()
    {
        var place = awake.Scene.Add("GraveGhost", new(31, 0, -33), yaw: 40);
        var near = place.AddChild("deactivateMorvaline");
        near.Layer = Layers.IgnoreRays;
        near.Add(new SphereCollider { Radius = 8, IsTrigger = true });
        near.Add(new deactivateMorvaline { morvaline = Stand(place).Root, giggle = CreatureSounds.GhostGiggles });
        place.Portrait("GraveGhost");
    }

    /// <summary>Her head hangs in the passage beyond the chains, from the moment that they are cut.</summary>
    private void InTheWing()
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

    /// <summary>She comes for her teddy, and reaches out ever so slowly for whoever brought it.</summary>
    private void AtTheCradle()
    {
        var summons = awake.Scene.Only<teddyInVagga>().morvaline;
        summons.Portrait("CradleGhost", prepare: () => summons.Active = true);
        var girl = Stand(summons);
        girl.Animation.PlayOnEnable = "Attack";
        girl.Root.Add(new animationSpeed { morvaline = girl.Animation });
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
