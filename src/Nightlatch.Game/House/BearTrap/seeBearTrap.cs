using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.House;

/// <summary>Offers the remove button while the player looks at the trap that holds him, and frees him when its bar is full.</summary>
public sealed class seeBearTrap : Component
{
    private const float Reach = 5f;

    /// <summary>The trap is round his ankle: any look this near to straight down finds it.</summary>
    private const float WithinDegrees = 50f;

    public removeBeartrap button;
    public AudioClip removeBeartrapSound;
    public AudioClip removeBeartrapOrganicSound;

    [FromScene]
    public FPSControllerNEW player;

    protected override void OnFrame()
    {
        var trap = Scene.FindWithTag(BearTrap.HoldingTag);
        button.Owner.Active = trap is not null && !player.playerCaught && IsLookedAt(trap);
        if (trap is null || !button.Owner.Active || !button.Full)
            return;
        button.Owner.Active = false;
        Scene.Audio.PlayAt(Preferences.Nightmare() ? removeBeartrapOrganicSound : removeBeartrapSound, trap.Position);
        trap.Get<BearTrap>().Release();
    }

    private bool IsLookedAt(SceneObject trap)
    {
        var view = player.view.Owner;
        var toTrap = trap.Position - view.Position;
        return toTrap.Length() < Reach && Maths.Angle(view.Forward, -Vector3.UnitY) < WithinDegrees;
    }
}
