/*
 * Lists the looks of items as static fields, each pairing a name and a drawing function with the
 * way it is held. Listing an item does not model it: ItemLook keeps the function and runs it when
 * a model is first asked for. The helpers at the end give tools, keys, standing things and picture
 * strips a common pose. Initialisers run from top to bottom, so a field read by another's
 * initialiser has to stand above it.
 */
namespace Nightlatch.Art.Items;

/// <summary>Everything that can be picked up in the Old House.</summary>
public static class OldHouseItems
{
    /// <summary>
    /// Read by Tool and Key while the fields below are initialised; further down, it would still
    /// hold its default at that point.
    /// </summary>
    private static readonly Point Brandished = (0, 50, 22);
    /// <summary>
    /// A quarter turn about y, which brings the model's x axis onto the line of sight.
    /// </summary>
    private static readonly Point Levelled = (0, 90, 0);

    public static readonly ItemLook Pliers = Tool("Pliers", Toolbox.Pliers);
    public static readonly ItemLook Wrench = Tool("Wrench", Toolbox.Wrench);
    public static readonly ItemLook Crowbar = GaolItems.Crowbar;
    public static readonly ItemLook HandWheel = GaolItems.HandWheel;
    /// <summary>
    /// An upper limit, since ItemLook shrinks what exceeds Reach: a thing 1.2 across at 0.45 makes
    /// 0.54, so its scale drops to 0.4.
    /// </summary>
    public static readonly ItemLook DoorLock = new("DoorLock", Toolbox.DoorLock) { HeldScale = 0.45f };
    public static readonly ItemLook DoorHandle = new("DoorHandle", Toolbox.DoorHandle) { HeldScale = 0.5f };
    public static readonly ItemLook SparkPlug = Tool("SparkPlug", Toolbox.SparkPlug);
    public static readonly ItemLook GlassFuse = Tool("GlassFuse", Toolbox.GlassFuse);
    public static readonly ItemLook DuctTape = new("DuctTape", Toolbox.DuctTape) { HeldScale = 0.5f };
    public static readonly ItemLook BoatWheel = new("BoatWheel", Toolbox.BoatWheel) { HeldScale = 0.42f };
    public static readonly ItemLook GasCan = Standing("GasCan", Toolbox.GasCan);

    public static readonly ItemLook SafeKey = Key("SafeKey", () => Keyring.Warded(Tints.Gold));
    public static readonly ItemLook PadlockKey = Key("PadlockKey", () => Keyring.Padlock(Keyring.Yellow));
    public static readonly ItemLook SecurityKey = Key("SecurityKey", () => Keyring.Tagged(Keyring.Blue));
    public static readonly ItemLook WeaponKey = Key("WeaponKey", () => Keyring.Padlock(Keyring.Green));
    public static readonly ItemLook SpecialKey = Key("SpecialKey", Keepsakes.SpecialKey);
    public static readonly ItemLook BoatKey = Key("BoatKey", Keepsakes.BoatKey);
    public static readonly ItemLook HelicopterKey = Key("HelicopterKey", Keepsakes.HelicopterKey);

    /// <summary>
    /// Only the head's colour tells this from SecurityKey, which has the same shape.
    /// </summary>
    public static readonly ItemLook CarKey = Key("CarKey", () => Keyring.Tagged(Tints.Red));
    public static readonly ItemLook CarBattery = Standing("CarBattery", CarParts.Battery);
    public static readonly ItemLook EngineCover = Standing("EngineCover", CarParts.Cover);
    public static readonly ItemLook CarSparkPlug = Tool("CarSparkPlug", CarParts.SparkPlug);
    public static readonly ItemLook Vase = Standing("Vase", Keepsakes.Vase);

    /// <summary>By the bone, and leaning, so that it reads as a joint of meat.</summary>
    public static readonly ItemLook Meat = new("Meat", Keepsakes.Meat) { Hold = (-10, 160, 40), HeldScale = 0.5f };
    public static readonly ItemLook Manual = new("Manual", Keepsakes.Manual);
    public static readonly IReadOnlyList<ItemLook> PicturePieces = [Piece(0), Piece(1), Piece(2)];

    public static readonly ItemLook Shotgun = new("Shotgun", Gunrack.Shotgun) { Hold = Levelled, HeldScale = 0.5f };
    public static readonly ItemLook Shell = new("Shell", Gunrack.Shell);
    /// <summary>
    /// Has to stay above Arrow, whose HeldIn would otherwise be null, leaving the arrow with a grip
    /// of its own.
    /// </summary>
    public static readonly ItemLook Taser = new("Taser", Gunrack.Taser) { Hold = Levelled, HeldScale = 0.45f };
    public static readonly ItemLook LoadedTaser = new("LoadedTaser", Gunrack.LoadedTaser);

    /// <summary>Held, it lies in the groove of the held <see cref="Taser"/>.</summary>
    public static readonly ItemLook Arrow = new("Arrow", Gunrack.Arrow) { HeldIn = Taser };
    public static readonly ItemLook PepperSpray = Standing("PepperSpray", Gunrack.PepperSpray);
    public static readonly ItemLook Grenade = Standing("Grenade", Gunrack.Grenade);

    private static ItemLook Tool(string name, Func<ModelBuilder> draw) => new(name, draw) { Hold = Brandished };

    private static ItemLook Key(string name, Func<ModelBuilder> draw) =>
        new(name, draw) { Hold = Brandished, HeldScale = 0.5f };

    /// <summary>
    /// Stands keeps the model upright when it is put down, where others are tipped by -90 degrees.
    /// </summary>
    private static ItemLook Standing(string name, Func<ModelBuilder> draw) =>
        new(name, draw)
        {
            Stands = true,
            Hold = (0, 215, 0),
            HeldScale = 0.45f,
        };

    /// <summary>
    /// Piece(0) is named PicturePiece1 and shows the canvas from u = 0 to 1/3.
    /// </summary>
    private static ItemLook Piece(int number) =>
        new($"PicturePiece{number + 1}", () => Keepsakes.PicturePiece(number)) { HeldScale = 0.5f };
}
