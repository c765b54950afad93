namespace Nightlatch.Game.Items;

/// <summary>A kind of thing that can be carried in the Old House.</summary>
/// <param name="Tag">The tag it has while it lies about.</param>
/// <param name="Text">What the player is told it is.</param>
public sealed record HandItem(string Tag, string Text)
{
    /// <summary>How it is called after a verb: "Take the crowbar".</summary>
    public string Thing { get; init; } = Prompt.The(Text);

    /// <summary>What the player is told as he takes it, where what it is for is not plain from what it is.</summary>
    public string? Taken { get; init; }

    private const string tavlabitText = "A piece of a picture";

    public static readonly HandItem avbitare = new("avbitare", "Cutting pliers");
    public static readonly HandItem doorlock = new("doorLock", "A door lock") { Taken = NeedTexts.LockTakenText };
    public static readonly HandItem crowbar = new("crowbar", "A crowbar");
    public static readonly HandItem safekey = new("safekey", "The safe key");
    public static readonly HandItem padlockkey = new("padlockkey", "The padlock key");
    public static readonly HandItem handle = new("handle", "A door handle");
    public static readonly HandItem sparkPlug = new("sparkplug", "The boat's spark plug");
    public static readonly HandItem boatKey = new("boatkey", "The boat key");
    public static readonly HandItem gasCan = new("gascan", "A can of petrol");
    public static readonly HandItem shotGun = new("shotgun", "A shotgun");
    public static readonly HandItem burWheel = new("doorburwheel", "A hand wheel");
    public static readonly HandItem boatRatt = new("boatratt", "The boat's steering wheel");
    public static readonly HandItem taserGun = new("tasergun", "A taser");
    public static readonly HandItem weaponKey = new("weaponkey", "The weapon key");
    public static readonly HandItem securityKey = new("securitykey", "The security key");
    public static readonly HandItem wrench = new("wrench", "A wrench");
    public static readonly HandItem specialKey = new("specialkey", "The special key");
    public static readonly HandItem vas = new("vas", "") { Thing = "the vase" };
    public static readonly HandItem meat = new("meat", "Raw meat");
    public static readonly HandItem helicopterKey = new("helicopterkey", "The helicopter key");
    public static readonly HandItem ductTape = new("ducttape", "Duct tape");
    public static readonly HandItem tavelbit1 = new("tavlabit1", tavlabitText);
    public static readonly HandItem tavelbit2 = new("tavlabit2", tavlabitText);
    public static readonly HandItem tavelbit3 = new("tavlabit3", tavlabitText);
    public static readonly HandItem glassFuse = new("glassfuse", "A glass fuse");
    public static readonly HandItem carBattery = new("carbattery", "The car's battery");
    public static readonly HandItem topplock = new("topplock", "The cover of the car's engine");
    public static readonly HandItem carSparkPlug = new("carsparkplug", "The car's spark plug");
    public static readonly HandItem carKey = new("carkey", "The car key");
    public static readonly HandItem handgranat = new("handgranat", "A hand grenade") { Taken = BlastReach.Told };
}
