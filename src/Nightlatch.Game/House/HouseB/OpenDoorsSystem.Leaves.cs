using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

// The cases that only set something swinging or sliding.
public sealed partial class OpenDoorsSystem
{
    /// <summary>Keeps the men from walking over the monster hatch once it is a hole.</summary>
    public SceneObject carveLucka;

    public AudioClip doorLockedLjud;
    public AudioClip movePlatta;
    public AudioClip luckaMonster;
    public AudioClip skafferiLjud;
    public AudioClip ugnsluckaLjud;
    public AudioClip luckaOpen;
    public AudioClip flyttaToalett;
    public AudioClip OpenGrill;
    public AudioClip shamePoleClose;

    /// <summary>Doors and drawers notice their own clips, and see to their sounds and tags themselves.</summary>
    private UseCase[] Leaves() =>
        [
            new(
                Match.Tag(Door.LockedTag),
                _ => TryLockedDoor(),
                Prompt.Lacking(Prompt.Open("the door"), "a plank is nailed across it")
            ),
            .. DoorKinds.Gaol.Where(kind => kind.ByHand).SelectMany(UseCase.Leaves),
        ];

    /// <summary>Lids and covers have no script of their own: they move, and are known by something else afterwards.</summary>
    private UseCase[] Covers() =>
        [
            Cover(CoverKinds.OuthouseGrate, movePlatta, Prompt.Open("the grate")),
            Cover(CoverKinds.Slab, movePlatta, new("Slide the slab aside", Gesture.Open)),
            new(Match.Tag(CoverKinds.MonsterHatch.Tag), OpenMonsterHatch, Prompt.Open("the hatch")),
            Cover(CoverKinds.PantryDoor, skafferiLjud, Prompt.Open("the pantry")),
            Cover(CoverKinds.OvenDoor, ugnsluckaLjud, Prompt.Open("the oven")),
            Cover(CoverKinds.ChuteHatch, luckaOpen, Prompt.Open("the chute's hatch")),
            Cover(CoverKinds.Toilet, flyttaToalett, new("Push the toilet aside", Gesture.Open)),
            Renamed(LeafClips.GrillLid, LeafClips.GrillLidOpen, OpenGrill, "GrillLockOpen", Prompt.Open("the grill")),
            Renamed(
                LeafClips.BathroomCabinetDoor,
                LeafClips.BathroomCabinetOpen,
                luckaOpen,
                "BadrumsSkopsDoorOpen",
                Prompt.Open("the cabinet")
            ),
            Renamed(
                LeafClips.PilloryShut,
                LeafClips.PilloryOpen,
                luckaOpen,
                "ShamePoleOpen",
                Prompt.Open("the pillory")
            ),
            Renamed(
                "ShamePoleOpen",
                LeafClips.PilloryClose,
                shamePoleClose,
                LeafClips.PilloryShut,
                Prompt.Shut("the pillory")
            ),
        ];

    private UseCase Cover(CoverKind kind, AudioClip sound, Prompt says) =>
        new(Match.Tag(kind.Tag), cover => PlayAndUntag(cover, kind.Clip, sound), says);

    private UseCase Renamed(string name, string clip, AudioClip sound, string newName, Prompt says) =>
        new(
            Match.Name(name),
            cover =>
            {
                Play(cover, clip, sound);
                cover.Name = newName;
            },
            says
        );

    /// <summary>The one locked door, which opens when what holds it is gone.</summary>
    private void TryLockedDoor()
    {
        audio.PlayOneShot(doorLockedLjud);
        texts.newText(HintTexts.DoorHeldText);
    }

    private void OpenMonsterHatch(SceneObject hatch)
    {
        PlayAndUntag(hatch, CoverKinds.MonsterHatch.Clip, luckaMonster);
        carveLucka.Active = true;
    }

    private void PlayAndUntag(SceneObject thing, string clip, AudioClip sound)
    {
        Play(thing, clip, sound);
        thing.Tag = Tags.Untagged;
    }
}
