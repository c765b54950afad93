using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>An old door that is nailed up, and is an ordinary door once both its planks are off.</summary>
public sealed class haveObjects : Component
{
    public const string ClosedTag = "doorClosed";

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
}

/// <summary>One of the planks across that door.</summary>
public sealed class DoorPlank() : HandTarget("nailedplank", NeedTexts.NeedCrowbarText, HandItem.crowbar)
{
    [FromScene]
    public haveObjects door;

    protected override void Use()
    {
        Release();
        door.doorTag();
    }
}
