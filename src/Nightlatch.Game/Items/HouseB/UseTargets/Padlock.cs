/*
 * Each padlock takes its own key and raises its own flag on the shared CheckExitDoors. The base
 * class runs the common steps, and a subclass supplies the name, hint, key and flag.
 */
using Nightlatch.Game.Escape;

namespace Nightlatch.Game.Items;

/// <summary>The padlock of a way out. It falls off, and the key stays in the hand.</summary>
public abstract class Padlock(string name, string needText, ItemKind key) : UseTarget(Match.Name(name), needText, key)
{
    public override Prompt Says => Prompt.Fit("Unlock the padlock");

    public AudioClip KeyPadlock;

    [FromScene]
    public CheckExitDoors exits;

    protected abstract void Unlock();

    protected override void Use(ItemKind item)
    {
        Unlock();
        Owner.Get<RigidBody>().IsKinematic = false;
        // "RedPadlock" becomes "RedPadlockOK", which the exact name match no longer fits, so an
        // opened lock is not offered again.
        Owner.Name += "OK";
        Play(KeyPadlock);
    }
}

public sealed class EntrancePadlock() : Padlock("RedPadlock", HintTexts.NeedRedKeyText, ItemKind.redkey)
{
    protected override void Unlock() => exits.RedPadlock = true;
}

public sealed class RoofPadlock() : Padlock("BluePadlock", HintTexts.NeedBlueKeyText, ItemKind.bluekey)
{
    protected override void Unlock() => exits.BluePadlock = true;
}

public sealed class CellarPadlock() : Padlock("GreenPadlock", HintTexts.NeedGreenKeyText, ItemKind.greenkey)
{
    protected override void Unlock() => exits.GreenPadlock = true;
}
