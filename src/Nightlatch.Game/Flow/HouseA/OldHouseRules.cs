/*
 * Carries out what IHouse asks for by passing each request to the Old House's own inventory, rays,
 * hunters, music and day's end. The one thing it follows over time is the dropped hand item, noted
 * in DropHandItem and tended each frame.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Flow;

/// <summary>The Old House, as the body and the catch state know it.</summary>
public sealed class OldHouseRules : Component, IHouse
{
    [FromScene]
    public InventoryController inventory;

    [FromScene]
    public LookRay[] rays;

    [FromScene]
    public Hunter[] hunters;

    [FromScene]
    public fadeUpDownHagwenHunt huntMusic;

    [FromScene]
    public endDay dayEnd;

    [FromScene]
    public FPSControllerNEW? player;

    private readonly LostOnCatch lost = new();
    private Action<string>? tell;

    public void DropHandItem()
    {
        // With nothing in hand, CheckInventory gives null and nothing is noted.
        if (inventory.CheckInventory() is { } item)
            lost.Note(player, item.Thing, inventory.Tell);
    }

    public void BlockRays()
    {
        // The rays stay blocked until endDay clears the flag on its own rays as it puts the player
        // back.
        foreach (var ray in rays)
            ray.playerTaken = true;
        inventory.NoObjectText();
    }

    public void HearLanding(Vector3 position)
    {
        foreach (var hunter in hunters)
            hunter.HearPlayer(position);
    }

    public void CallOffHunt()
    {
        huntMusic.PlayerDown();
        foreach (var hunter in hunters)
            hunter.playerFallDead();
    }

    /// <summary>
    /// Repeated calls do no harm, as the coroutine ends at once if a day's end is under way or the
    /// player has won.
    /// </summary>
    public void EndDay() => dayEnd.Run(dayEnd.EndDay());

    // Made once: a method handed on as itself would be made anew every frame.
    protected override void OnFrame() => lost.Tend(player, tell ??= inventory.Tell);
}
