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
            Leaf("innerdoorclosed", "HouseDoorOpen"),
            Leaf("innerdooropen", "HouseDoorClose"),
            new(Match.Tag(Door.LockedTag), _ => audio.PlayOneShot(doorLockedLjud)),
            Leaf("soprumclosed", "soprumsDoorOpen"),
            Leaf("soprumopen", "soprumsDoorClose"),
            Leaf("gardedoorclosed", "LockerDoorOpen"),
            Leaf("gardedooropen", "LockerDoorClose"),
            Leaf("kitchendoorclosed", "kitchenDoorOpen"),
            Leaf("kitchendooropen", "kitchenDoorClose"),
            Leaf("kitchendoornereclosed", "kitchenDoorNereOpen"),
            Leaf("kitchendoornereopen", "kitchenDoorNereClose"),
            Leaf("closethclosed", "ClosetDoorhOpen"),
            Leaf("closethopen", "ClosetDoorhClose"),
            Leaf("closetvclosed", "ClosetDoorvOpen"),
            Leaf("closetvopen", "ClosetDoorvClose"),
            Leaf("drawerin", "drawerOut"),
            Leaf("drawerout", "drawerIn"),
        ];

    /// <summary>Lids and covers have no script of their own: they move, and are known by something else afterwards.</summary>
    private UseCase[] Covers() =>
        [
            Cover("outhousegaller", "OutHouseGaller", movePlatta),
            Cover("plattaoutside", "PlattaOutside", movePlatta),
            new(Match.Tag("luckamonster"), OpenMonsterHatch),
            Cover("skafferidoor", "skafferiOpen", skafferiLjud),
            Cover("ugnslucka", "ugnsLuckaOpen", ugnsluckaLjud),
            Cover("soplucka", "sopLuckaOpen", luckaOpen),
            Cover("toalettstol", "toalettstolFlytta", flyttaToalett),
            Renamed("GrillLock", "grillLockOpen", OpenGrill, "GrillLockOpen"),
            Renamed("BadrumsSkopsDoor", "badrumsDoorOpen", luckaOpen, "BadrumsSkopsDoorOpen"),
            Renamed("ShamePoleClosed", "shamePoleOpen", luckaOpen, "ShamePoleOpen"),
            Renamed("ShamePoleOpen", "shamePoleClose", shamePoleClose, "ShamePoleClosed"),
        ];

    private static UseCase Leaf(string tag, string clip) => new(Match.Tag(tag), leaf => Play(leaf, clip));

    private UseCase Cover(string tag, string clip, AudioClip sound) =>
        new(Match.Tag(tag), cover => PlayAndUntag(cover, clip, sound));

    private UseCase Renamed(string name, string clip, AudioClip sound, string newName) =>
        new(
            Match.Name(name),
            cover =>
            {
                Play(cover, clip, sound);
                cover.Name = newName;
            }
        );

    private void OpenMonsterHatch(SceneObject hatch)
    {
        PlayAndUntag(hatch, "LuckMonster", luckaMonster);
        carveLucka.Active = true;
    }

    private void PlayAndUntag(SceneObject thing, string clip, AudioClip sound)
    {
        Play(thing, clip, sound);
        thing.Tag = Tags.Untagged;
    }
}
