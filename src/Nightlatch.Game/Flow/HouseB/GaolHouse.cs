using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Flow;

/// <summary>The Gaol, as the body and the catch state know it.</summary>
public sealed class GaolHouse : Component, IHouse
{
    [FromScene]
    public InventorySystem inventory;

    [FromScene]
    public disableText texts;

    [FromScene]
    public LookRay[] rays;

    [FromScene]
    public Hunter[] men;

    [FromScene]
    public fadeUpDownHagwenHunt huntMusic;

    [FromScene]
    public EndDay dayEnd;

    [FromScene]
    public FPSControllerNEW? player;

    private readonly LostOnCatch lost = new();
    private Action<string>? tell;

    public void DropHandItem()
    {
        if (inventory.DropObject() is { } thing)
            lost.Note(player, thing, texts.newText);
    }

    /// <summary>The night took the cage key back, from his hand or a pocket.</summary>
    public void TookTheCageKey() => lost.Took(Prompt.The(HintTexts.CageKeyText));

    public void BlockRays()
    {
        foreach (var ray in rays)
            ray.playerTaken = true;
        texts.closeAllObjectsTexts();
    }

    public void HearLanding(Vector3 position)
    {
        foreach (var man in men)
            man.HearPlayer(position);
    }

    public void CallOffHunt()
    {
        huntMusic.PlayerDown();
        foreach (var man in men)
            man.playerFallDead();
    }

    public void EndDay() => dayEnd.Run(dayEnd.endDay());

    // Made once: a method handed on as itself would be made anew every frame.
    protected override void OnFrame() => lost.Tend(player, tell ??= texts.newText);
}
