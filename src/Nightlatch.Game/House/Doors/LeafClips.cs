namespace Nightlatch.Game.House;

/// <summary>
/// The clips of every lid, hatch, gate, bolt and odd door that the rules set moving and that has no kind in
/// <see cref="DoorKinds"/>. Its model is given the same name by the scene, so that this is the only place it is spelt.
/// </summary>
public static class LeafClips
{
    // The Gaol's.

    public const string ExitDoorOpen = "ExitDoorOpen";
    public const string ElectricDoorOpen = "ElectricDoorOpen";
    public const string ElectricDoorClose = "ElectricDoorClose";
    public const string PantryDoorOpen = "skafferiOpen";
    public const string OvenDoorOpen = "ugnsLuckaOpen";
    public const string ChuteHatchOpen = "sopLuckaOpen";
    public const string BathroomCabinetOpen = "badrumsDoorOpen";
    public const string GrillLidOpen = "grillLockOpen";

    /// <summary>The grill's lid and the bathroom cabinet's door are known by these names until they are opened.</summary>
    public const string GrillLid = "GrillLock";

    /// <inheritdoc cref="GrillLid"/>
    public const string BathroomCabinetDoor = "BadrumsSkopsDoor";
    public const string PilloryOpen = "shamePoleOpen";
    public const string PilloryClose = "shamePoleClose";

    /// <summary>The pillory's upper board is known by this name while it is shut.</summary>
    public const string PilloryShut = "ShamePoleClosed";
    public const string LeverPull = "spakGallerDoorOpen";
    public const string DenHatchOpen = "luckaGrottaOpen";
    public const string DenHatchClose = "luckaGrottaClose";
    public const string OfficeSafeOpen = "safedoorOpen";
    public const string CageDoorOpen = "burdoorOpen";
    public const string CageDoorClose = "burdoorClose";
    public const string RoofHatchOff = "ScrewLuckaBort";
    public const string HidingHatchOpen = "HidingLuckaNer";
    public const string HidingHatchLever = "SpakHideLucka";
    public const string MonsterHatchOpen = "LuckMonster";
    public const string ToiletAside = "toalettstolFlytta";

    /// <summary>The outhouse's grate, and the yard's slab, are named after the clips that move them aside.</summary>
    public const string OuthouseGrateOpen = "OutHouseGaller";

    /// <inheritdoc cref="OuthouseGrateOpen"/>
    public const string SlabAside = "PlattaOutside";

    // The Old House's.

    public const string CrowCageOpen = "BurDoorOpen";

    /// <summary>The vestibule's cage gate slides by the same name as the crow's cage door swings.</summary>
    public const string VestibuleGateOpen = "BurDoorOpen";
    public const string ExtraGrateOpen = "ExtremeGallerOpen";
    public const string TileFrameOpen = "GallerVindOpen";
    public const string GarageDoorOpen = "GarageDoorOpen";
    public const string SewerGateOpen = "GrindKloakOpen";
    public const string SewerLockerOpen = "kloakLockerOpen";
    public const string RemoteBoltOpen = "RemoteLockOpen";
    public const string StudySafeOpen = "SafeDoorOpen";
    public const string SecretNicheOpen = "SecretDoorOpen";
    public const string SpiderHatchClose = "SpiderLuckaClose";
    public const string AtticBarOpen = "VindDoorBomOpen";
    public const string BedroomBarOpen = "litenBomOpen";
    public const string WeaponLockerOpen = "WeaponLockerDoorOpen";
    public const string GrenadeBoxOpen = "granatboxOpen";
    public const string CellDoorOpen = "prisondoorOpen";
    public const string CellDoorClose = "prisondoorClose";
    public const string FuelCapOpen = "tanklockOpen";
    public const string FuelCapClose = "tanklockClose";

    /// <summary>The bolt on the shooting range's door and the one behind the sewing room's picture slide alike.</summary>
    public const string RangeBoltOpen = "tavelLockOpen";

    /// <inheritdoc cref="RangeBoltOpen"/>
    public const string PictureBoltOpen = "tavelLockOpen";
    public const string WindowOpen = "windowOpenClose";
    public const string TankHatchOpen = "Vevlucka";
    public const string BookcaseAside = "BokhyllaMove";
    public const string TrapdoorDrop = "FalluckaNer";
    public const string TrapdoorRise = "FalluckaUpp";
    public const string TargetPlateDown = "skjutPlatta";
    public const string TargetBoltOpen = "skjutPlattaDel1";

    /// <summary>The iron lady's two halves, which are named after the clips that shut them.</summary>
    public const string IronLadyRightShut = "HDclose";

    /// <inheritdoc cref="IronLadyRightShut"/>
    public const string IronLadyLeftShut = "VDclose";
}
