using Nightlatch.Game.House;
using static Nightlatch.Game.Items.HandItem;
using static Nightlatch.Game.Items.NeedTexts;

namespace Nightlatch.Game.Items;

/// <summary>A bar across one side of a door, which a bare hand lifts.</summary>
public abstract class DoorBar(string tag, string clip) : HandTarget(tag)
{
    public override Prompt? Says => new("Lift the bar", Gesture.Open);

    public Door door;

    /// <summary>Sends the hunters another way round until the bar is off.</summary>
    public SceneObject carve;

    protected override void Use()
    {
        Finish(clip);
        door.Owner.Tag = door.Kind.Close.Tag;
        carve.Active = false;
    }
}

/// <summary>The bar on the door between the tower and the attic.</summary>
public sealed class AtticBar() : DoorBar("vinddoorbom", LeafClips.AtticBarOpen);

/// <summary>The small bar on the door between the guest room and the bathroom.</summary>
public sealed class BedroomBar() : DoorBar("litenbom", LeafClips.BedroomBarOpen);

/// <summary>One of the two chains that hold the barricade before the old wing.</summary>
public sealed class AtticChain() : HandTarget("chain", NeedCuttingPliersText, avbitare)
{
    public override Prompt? Says => Prompt.Force("Cut the chain");

    private const float Shove = 1.5f;

    public AtticChain other;
    public RigidBody boxLockVind;

    /// <summary>Stops everyone at the barricade while it stands.</summary>
    public SceneObject carve;

    /// <summary>The groan with which the barricade goes over.</summary>
    public SceneObject PushboxLockVind;

    /// <summary>What wakes in the old wing once the way is open.</summary>
    public SceneObject NOS;

    protected override void Use()
    {
        Finish("CutChain");
        if (other.IsOffered)
            return;
        carve.Active = boxLockVind.IsKinematic = false;
        boxLockVind.Velocity = -boxLockVind.Owner.Forward * 2 * Shove;
        boxLockVind.AngularVelocity = -boxLockVind.Owner.Right * Shove;
        PushboxLockVind.Active = NOS.Active = true;
    }
}

/// <summary>The frame that unlocks the portrait room when its picture is whole.</summary>
public sealed class PictureHolder()
    : HandTarget("pictureholder", somethingMissingHereText, tavelbit1, tavelbit2, tavelbit3)
{
    public override Prompt? Says => Prompt.Fit("Fit the piece into the picture");

    /// <summary>In the order of the pieces.</summary>
    public SceneObject[] tavelbitInPlace;
    public Door tavelbitdoor;
    public AnimationPlayer tavelbitdoorLock;
    public AudioClip tavelbitdoorLockSound;

    /// <summary>Sends the hunters another way while the door is locked.</summary>
    public SceneObject carve;

    protected override void Use()
    {
        PutInPlace(tavelbitInPlace[Needs.ToList().IndexOf(Inventory.InHand!)]);
        if (!tavelbitInPlace.All(piece => piece.Active))
            return;
        Untag();
        tavelbitdoor.Owner.Tag = tavelbitdoor.Kind.Close.Tag;
        carve.Active = false;
        tavelbitdoorLock.Play(LeafClips.PictureBoltOpen);
        Play(tavelbitdoorLockSound);
    }
}

/// <summary>The diary on its lectern, which is the catch of the sliding bookshelf.</summary>
public sealed class Diary() : HandTarget("diary")
{
    public override Prompt? Says => Prompt.Turn("Pull the diary");

    private const float PauseSeconds = 2;
    private const float RumbleSeconds = 5;

    public AnimationPlayer Bokhylla;
    public SceneObject BokhyllaSound;

    protected override void Use()
    {
        Finish("diaryMove");
        Run(bokhyllaMoves());
    }

    private IEnumerator<Wait> bokhyllaMoves()
    {
        yield return Wait.Seconds(PauseSeconds);
        Bokhylla.Play(LeafClips.BookcaseAside);
        BokhyllaSound.Active = true;
        yield return Wait.Seconds(RumbleSeconds);
        BokhyllaSound.Active = false;
    }
}
