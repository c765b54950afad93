/*
 * Pairs each item's name with the function that models it, and sets how it leans, stands and is
 * held. The models come from the other item classes; what is kept here is the pose, so an item can
 * be turned or resized in the hand without touching its shape. Settings left out keep the defaults
 * of ItemLook. The looks are shared static fields, except for notes, which are made on demand.
 */
namespace Nightlatch.Art.Items;

/// <summary>Everything that can be picked up in the Gaol.</summary>
public static class GaolItems
{
    /// <summary>
    /// The lean shared by the long tools and, through Key, by the keys.
    /// </summary>
    private const float Diagonal = 42;

    /// <summary>A tool raised ready, its working end forward.</summary>
    private static readonly Point Brandished = (0, 50, 22);

    /// <summary>
    /// Has a hold of its own instead of Brandished, which must stay declared above the looks that
    /// copy it.
    /// </summary>
    public static readonly ItemLook Crowbar = new("Crowbar", Hardware.Crowbar) { Lean = Diagonal, Hold = (15, 25, 35) };
    public static readonly ItemLook Hammer = new("Hammer", Hardware.Hammer) { Lean = Diagonal, Hold = Brandished };
    public static readonly ItemLook Screwdriver = new("Screwdriver", Hardware.Screwdriver)
    {
        Lean = Diagonal,
        Hold = Brandished,
    };
    /// <summary>
    /// Shown at 0.7 of its size in the hand.
    /// </summary>
    public static readonly ItemLook Plank = new("Plank", Hardware.Plank)
    {
        Lean = Diagonal,
        Hold = (-72, 185, 0),
        HeldScale = 0.7f,
    };
    public static readonly ItemLook Cog = new("Cog", Hardware.Cog) { HeldScale = 0.5f };
    public static readonly ItemLook HandWheel = new("HandWheel", Hardware.HandWheel) { HeldScale = 0.45f };
    public static readonly ItemLook IronDisc = new("IronDisc", Hardware.IronDisc) { HeldScale = 0.5f };

    /// <summary>
    /// Wrapped in a lambda because Padlock needs a colour, whereas models without arguments are
    /// passed as methods.
    /// </summary>
    public static readonly ItemLook RedKey = Key("RedKey", () => Keyring.Padlock(Keyring.Red));
    public static readonly ItemLook BlueKey = Key("BlueKey", () => Keyring.Padlock(Keyring.Blue));
    public static readonly ItemLook GreenKey = Key("GreenKey", () => Keyring.Padlock(Keyring.Green));
    public static readonly ItemLook CageKey = Key("CageKey", () => Keyring.Warded(Tints.Zinc));
    public static readonly ItemLook SwitchboardKey = Key("SwitchboardKey", () => Keyring.Tagged(Keyring.Yellow));

    /// <summary>
    /// The model points along -x, so the hold gives it a quarter turn. A new modelling direction in
    /// Arms would need a new angle here.
    /// </summary>
    public static readonly ItemLook Revolver = new("Revolver", Arms.Revolver)
    {
        Hold = (0, 90, 0),
        HeldScale = 0.45f,
        Lean = -15,
    };
    /// <summary>
    /// The frame is the same model the whole revolver starts from; the cylinder and barrel are
    /// enlarged by 1.6 and 1.3 in their own methods, not by a setting here.
    /// </summary>
    public static readonly ItemLook RevolverFrame = new("RevolverFrame", Arms.RevolverFrame);
    public static readonly ItemLook RevolverCylinder = new("RevolverCylinder", Arms.LooseCylinder);
    public static readonly ItemLook RevolverBarrel = new("RevolverBarrel", Arms.LooseBarrel) { Lean = -30 };
    public static readonly ItemLook Ammunition = new("Ammunition", Arms.Ammunition) { Stands = true };
    public static readonly ItemLook Dynamite = new("Dynamite", Arms.Dynamite) { Lean = 30 };

    public static readonly ItemLook Painting = new("Painting", Treasures.Painting) { HeldScale = 0.4f };
    public static readonly ItemLook Diamond = new("Diamond", Treasures.Diamond)
    {
        Stands = true,
        Hold = (20, 0, 0),
        HeldScale = 0.45f,
    };
    public static readonly ItemLook GoldCoin = new("GoldCoin", Treasures.Coin) { HeldScale = 0.5f };

    /// <summary>
    /// Turned by 200, like the disinfectant and the bandage, so the three sit alike in the hand.
    /// </summary>
    public static readonly ItemLook RatPoison = new("RatPoison", Supplies.RatPoison)
    {
        Stands = true,
        Hold = (0, 200, 0),
    };
    public static readonly ItemLook Disinfectant = new("Disinfectant", Supplies.Disinfectant)
    {
        Stands = true,
        Hold = (0, 200, 0),
    };
    public static readonly ItemLook DirtyFabric = new("DirtyFabric", Supplies.Rag);
    public static readonly ItemLook Bandage = new("Bandage", Supplies.Bandage) { Stands = true, Hold = (10, 200, 0) };

    /// <summary>A torn scrap with a few characters scrawled on it.</summary>
    public static ItemLook Note(string text) => new("Note", () => Supplies.Note(text));

    /// <summary>
    /// Gives the keys one pose, so a change here moves them all. A key that needs its own pose must
    /// be built directly with ItemLook.
    /// </summary>
    private static ItemLook Key(string name, Func<ModelBuilder> draw) =>
        new(name, draw)
        {
            Lean = Diagonal,
            Hold = Brandished,
            HeldScale = 0.5f,
        };
}
