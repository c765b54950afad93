/*
 * Leaves the key in the desk and raises the door system's flag for the lever.
 */
using Nightlatch.Game.House;

namespace Nightlatch.Game.Items;

/// <summary>The keyhole in the control desk, which brings its lever to life.</summary>
public sealed class SwitchboardLock()
    : UseTarget(Match.Name("ColliderControllRoomKey"), HintTexts.NeedSwitchboardKeyText, ItemKind.yellowkey)
{
    public override Prompt Says => Prompt.Fit("Fit the key");

    public SceneObject yellowkeyInPlace;
    public AudioClip insertKeyVrid;

    [FromScene]
    public OpenDoorsSystem doorControl;

    protected override void Use(ItemKind item)
    {
        doorControl.spakControlRoomOK = true;
        Fit(yellowkeyInPlace, insertKeyVrid);
        // Fit plays its sound through the driver, so switching this object off comes last without
        // being what the sound depends on.
        Owner.Active = false;
    }
}
