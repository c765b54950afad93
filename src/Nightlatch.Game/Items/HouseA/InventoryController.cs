using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>The one item that the player can carry in the Old House, and the texts about what is seen and needed.</summary>
public sealed class InventoryController : Component
{
    private const float NewMeatSeconds = 30;

    public SceneObject dropPoint;
    public SceneObject throwPoint;
    public float dropForce;
    public float throwForce;
    public Template newtaserGunLoaded;
    public Template newhandgranatKastas;
    public Template newmeatKitchen;
    public SceneObject[] spawnMeat;

    public SceneObject dropObjectButton;
    public Label itemNameText;
    public Label needText;

    [FromScene]
    public PickUp PickUpHolder;

    private readonly Dictionary<string, HandItemForms> kinds = [];
    private readonly HintTimer textTimer = new();

    public HandItem? InHand { get; private set; }

    public HandItemForms this[HandItem kind] => kinds[kind.Tag];

    /// <summary>From now on, whatever has this kind's tag can be picked up.</summary>
    public void Register(HandItemForms forms) => kinds.Add(forms.Kind.Tag, forms);

    /// <returns>Null if the thing is no item.</returns>
    public HandItem? KindOf(SceneObject thing) => kinds.GetValueOrDefault(thing.Tag)?.Kind;

    public bool Holds(HandItem kind) => InHand == kind;

    /// <summary>Takes an item into the hand, and drops what was there, saying so.</summary>
    public void Take(HandItem kind)
    {
        if (CheckInventory() is { } put)
            Tell(Dropping.PutDown(put.Thing));
        InHand = kind;
        this[kind].Show(true);
        dropObjectButton.Active = true;
        if (kind == HandItem.meat)
            RunAfter(NewMeatSeconds, spawnNewMeat);
    }

    /// <summary>The item in the hand is used up, or stays where it was fitted.</summary>
    public void ClearHand()
    {
        if (InHand is { } held)
            this[held].Show(false);
        InHand = null;
        dropObjectButton.Active = false;
    }

    /// <summary>Drops the item in the hand, if there is one.</summary>
    /// <returns>What was dropped.</returns>
    public HandItem? CheckInventory()
    {
        if (InHand is not { } held)
            return null;
        ClearHand();
        var loadedTaser = held == HandItem.taserGun && PickUpHolder.havetaserGunArrow;
        Launch(loadedTaser ? newtaserGunLoaded : this[held].Dropped, dropPoint, dropForce);
        return held;
    }

    public void ThrowHandGrenade()
    {
        if (!Holds(HandItem.handgranat))
            return;
        ClearHand();
        Launch(newhandgranatKastas, throwPoint, throwForce);
    }

    /// <summary>Shows a hint for three seconds, in place of the one before.</summary>
    public void Tell(string hint)
    {
        needText.Text = hint;
        needText.Owner.Active = true;
        textTimer.Start();
    }

    public void NoText() => needText.Owner.Active = false;

    public void ShowItemName(string name)
    {
        itemNameText.Text = name;
        itemNameText.Owner.Active = name != "";
    }

    public void NoObjectText() => itemNameText.Owner.Active = false;

    protected override void OnStart() => spawnNewMeat();

    protected override void OnFrame()
    {
        if (textTimer.Tick(DeltaTime))
            NoText();
    }

    private void spawnNewMeat()
    {
        if (Scene.Find($"{newmeatKitchen.Name}(Clone)") is null)
            Scene.Spawn(newmeatKitchen, Random.Pick(spawnMeat));
    }

    private void Launch(Template template, SceneObject from, float force) =>
        LettingGo.Launch(Scene, template, from, force);
}

/// <summary>The drop button.</summary>
public sealed class dropObjects : ButtonAction
{
    [FromScene]
    public InventoryController gameController;

    public override void TaskOnClick()
    {
        gameController.CheckInventory();
        gameController.NoObjectText();
    }
}
