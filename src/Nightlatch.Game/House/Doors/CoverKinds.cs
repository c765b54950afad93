namespace Nightlatch.Game.House;

/// <summary>A lid or cover of the Gaol that the use ray finds by its tag and moves aside once, by its clip.</summary>
public readonly record struct CoverKind(string Tag, string Clip);

/// <summary>Every cover of the Gaol: the use ray reads them, and so does the scene that tags them.</summary>
public static class CoverKinds
{
    public static readonly CoverKind OuthouseGrate = new("outhousegaller", LeafClips.OuthouseGrateOpen);
    public static readonly CoverKind Slab = new("plattaoutside", LeafClips.SlabAside);
    public static readonly CoverKind MonsterHatch = new("luckamonster", LeafClips.MonsterHatchOpen);
    public static readonly CoverKind PantryDoor = new("skafferidoor", LeafClips.PantryDoorOpen);
    public static readonly CoverKind OvenDoor = new("ugnslucka", LeafClips.OvenDoorOpen);
    public static readonly CoverKind ChuteHatch = new("soplucka", LeafClips.ChuteHatchOpen);
    public static readonly CoverKind Toilet = new("toalettstol", LeafClips.ToiletAside);
}
