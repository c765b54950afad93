using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>
/// An old door that is nailed up, and is an ordinary door once both its planks are off; and the pictures of the handle
/// and the iron weight, which stand side by side once both are found.
/// </summary>
public sealed class haveObjects : Component
{
    public static string ClosedTag => DoorKinds.OldDoor.Close.Tag;

    private const float Middle = 0.5f;
    private const float PictureSpread = 0.06f;

    public bool handleOK;
    public bool ironKlumpOK;
    public Frame? handleBild;
    public Frame? ironKlumpBild;

    public DoorPlank[] planks;
    public SceneObject plankaDoorHolder;

    /// <summary>Sends the follower the long way round meanwhile.</summary>
    public SceneObject carve;

    internal void doorTag()
    {
        if (Array.Exists(planks, static plank => plank.IsOffered))
            return;
        plankaDoorHolder.Tag = ClosedTag;
        carve.Active = false;
    }

    protected override void OnStart() => plankaDoorHolder.Tag = Tags.Untagged;

    protected override void OnFrame()
    {
        var spread = handleOK && ironKlumpOK ? PictureSpread : 0;
        handleBild?.Anchor = handleBild.Anchor with { X = Middle + spread };
        ironKlumpBild?.Anchor = ironKlumpBild.Anchor with { X = Middle - spread };
    }
}

/// <summary>One of the planks across that door.</summary>
public sealed class DoorPlank() : HandTarget("nailedplank", NeedTexts.NeedCrowbarText, HandItem.crowbar)
{
    public override Prompt? Says => Prompt.Force("Prise off the plank");

    [FromScene]
    public haveObjects door;

    protected override void Use()
    {
        Release();
        door.doorTag();
    }
}
