namespace Nightlatch.Game.Items;

/// <summary>The Gaol's pick-up ray: names the item in view, takes it, or uses the item in the hand on a target.</summary>
public sealed class PickUpSystem : LookRay
{
    public const string AmmoTag = "ammo";
    private const float FullCylinder = 4;

    /// <summary>The request. It waits until the ray rests on something that it can act on.</summary>
    public bool pickUp;

    /// <summary>Says what a press will do: take the item, or use the one in the hand on the target.</summary>
    public PromptButton pickUpButton;
    public SceneObject mittenRing;
    public AnimationPlayer shotgunAnim;

    public AudioClip plockaUppObject;
    public AudioClip plockaUppKey;
    public AudioClip plockaUppKofot;
    public AudioClip takeWeight;
    public AudioClip ReloadPistol;

    [FromScene]
    public InventorySystem inventory;

    [FromScene]
    public disableText texts;

    [FromScene]
    public checkShotgun cartridges;

    [FromScene]
    public BeamHook? beamHook;

    protected override void OnFrame()
    {
        if (IsSuspended)
            return;
        var hit = Aim();
        if (Match.First(PickUpRow.All, hit) is { } row)
        {
            if (Offer(TakeSays(row), hit!, row.Text))
                Take(hit!, row);
        }
        else if (hit is { Tag: AmmoTag })
        {
            if (Offer(LoadTheCartridges, hit, HintTexts.RevolverAmmoText))
                Reload(hit);
        }
        else if (hit?.TryGet<UseTarget>() is { IsOffered: true } target)
        {
            if (Offer(target.Offer(inventory.InHand), hit, name: ""))
                target.Work(inventory.InHand);
        }
        else
        {
            pickUpButton.Hide();
            mittenRing.Active = false;
            texts.closeAllObjectsTexts();
        }
    }

    /// <summary>With the hand and both pockets full, a take puts down what the hand holds, and says so.</summary>
    private Prompt TakeSays(PickUpRow row) =>
        inventory.PutDownToTake is { } held
            ? Prompt.Take($"{Prompt.The(row.Text)}, and put down {held}")
            : Prompt.Take(Prompt.The(row.Text));

    private Prompt LoadTheCartridges =>
        inventory.InHand == ItemKind.gun
            ? new("Load the cartridges", Gesture.Take)
            : Prompt.Lacking(new("Load the cartridges", Gesture.Take), "needs the revolver");

    /// <summary>Shows the button and the thing's name, and tells whether the player has pressed.</summary>
    private bool Offer(Prompt prompt, SceneObject thing, string name)
    {
        pickUpButton.Show(prompt, thing);
        mittenRing.Active = true;
        texts.ShowItemName(name);
        return Consume(ref pickUp);
    }

    private void Take(SceneObject item, PickUpRow row)
    {
        inventory.Take(row.Kind);
        if (row.Sound == PickUpSound.Weight)
            beamHook?.SetWeighted(false);
        item.Active = false;
        if (!row.Stays)
            item.Destroy();
        audio.PlayOneShot(
            row.Sound switch
            {
                PickUpSound.Key => plockaUppKey,
                PickUpSound.Crowbar => plockaUppKofot,
                PickUpSound.Weight => takeWeight,
                _ => plockaUppObject,
            }
        );
        if (row.Taken is { } taken)
            texts.newText(taken);
    }

    private void Reload(SceneObject box)
    {
        if (inventory.InHand != ItemKind.gun)
        {
            texts.newText(HintTexts.NeedRevolverText);
            return;
        }
        box.Destroy();
        cartridges.HowMuchAmmo = FullCylinder;
        shotgunAnim.Play("reloadGunSpin");
        audio.PlayOneShot(ReloadPistol);
    }
}
