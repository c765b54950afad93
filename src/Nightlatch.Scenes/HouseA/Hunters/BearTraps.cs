/*
 * Builds the two bear-trap templates and the HUD control that frees a caught player. Both
 * templates come from Trap, which gives a trap its model, trigger box, sounds and jaws; the flesh
 * one then goes through BringToLife for a looping pulse. OldCouple hands the templates to the old
 * woman and calls OfferRelease for the player.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.House;
using Nightlatch.Scenes.Hud;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The traps that the old woman lays, and the player's way out of one.</summary>
internal static class BearTraps
{
    public static readonly Template Steel = Trap("BearTrap", Color.White);
    public static readonly Template Flesh = Trap("BearTrapNightmare", new(1, 0.35f, 0.3f), alive: true);

    public static void OfferRelease(PlayerRig player)
    {
        var prise = player.Hud.Action("RemoveBeartrapButton", Pictograms.Open, "Hold to prise open", priority: 5);
        // The bar is a child of the button's own object, and the plate is added before the
        // blood-coloured fill so that the fill lies over it.
        var track = prise.Owner.Box("RemoveBar", 220, 8, Layout.Bottom, y: -16);
        track.Picture(null, Theme.Plate);
        player.Owner.Add(
            new seeBearTrap
            {
                button = prise.Owner.Add(
                    new removeBeartrap { button = prise.Button, removeBar = track.Picture(null, Theme.Blood) }
                ),
                removeBeartrapSound = WeaponSounds.BearTrapPriedOpen,
                removeBeartrapOrganicSound = WeaponSounds.FleshTrapPriedOpen,
            }
        );
    }

    private static Template Trap(string name, Color tint, bool alive = false) =>
        new(
            name,
            trap =>
            {
                var view = trap.Add(new ModelView(BearTrapModel.Open()) { Tint = tint });
                var jaws = trap.Add(new AnimationPlayer(new AnimationClip("Beartrap", 0.1f).Event(0, "snap")));
                // The event at time 0 swaps in the shut model as soon as the clip starts. The
                // scale goes back to one as well, because the live clip may have been cut off in
                // mid-pulse, at up to 1.5 times the height.
                jaws.On("snap", () => (view.Model, trap.LocalScale) = (BearTrapModel.Shut(), Vector3.One));
                trap.Add(
                    new BoxCollider
                    {
                        Size = new(0.9f, 0.6f, 0.9f),
                        Center = Vector3.UnitY * 0.3f,
                        IsTrigger = true,
                    }
                );
                trap.Add(
                    new BearTrap
                    {
                        jaws = jaws,
                        BeartrapOnFloor = WeaponSounds.BearTrapLands,
                        ObjectLjud = WeaponSounds.BearTrapSnaps,
                    }
                );
                // Must follow the adding of BearTrap, since BringToLife reaches the animation
                // player through trap.jaws.
                if (alive)
                    BringToLife(trap.Get<BearTrap>());
            }
        );

    private static void BringToLife(BearTrap trap)
    {
        trap.jaws.Add(
            new AnimationClip(organicBeartrap.LiveClip, 1.6f, loops: true).Scale(
                AnimationClip.Self,
                Ease.Smooth,
                (0, Vector3.One),
                (0.6f, new Vector3(0.94f, 1.5f, 0.88f)),
                (1.6f, Vector3.One)
            )
        );
        trap.Owner.Add(new organicBeartrap { trap = trap });
    }
}
