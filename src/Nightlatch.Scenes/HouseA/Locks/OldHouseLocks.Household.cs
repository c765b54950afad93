/*
 * Sets up what can be worked without an item: lids, noise makers, clocks and the parlour window.
 * Opens puts a lid on a piece of furniture, and Caller makes a noise that lures the old people and
 * ends by itself. Parlour and Household combine these two and hand each caller to the device that
 * sets it off. Window is a case of its own, with a sliding sash and two camera climbs timed to fit
 * together.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Devices;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

// What a bare hand works: the piano, the radio, the clocks, the microwave and the window.
public sealed partial class OldHouseLocks
{
    private const float RadioSeconds = 20;

    private void Parlour()
    {
        var fittings = house.Fittings;
        Opens(fittings.Piano, Lid.Piano(), DoorSounds.CupboardOpen);
        // The keys are a part of their own on the piano, with a grip box 3.1 wide and 0.2 high, so
        // that playing and opening the lid stay separate presses.
        var keys = new Part("PianoKeys", Machines.PianoKeys())
            .Gripped((-1.55f, 1.5f, 0.2f), (1.55f, 1.7f, 0.9f))
            .Install(fittings.Piano.Root);
        var piano = keys.Offer(NoiseMaker.Piano());
        // The piano's call lasts 3 seconds, against RadioSeconds for the radio.
        piano.caller = Caller(keys, Music.ParlourPiano, new PlayingRadioDisable { time = 3 });
        var radio = fittings.Radio.Root.Offer(NoiseMaker.Radio());
        radio.caller = Caller(radio.Owner, Music.Radio, new PlayingRadioDisable { time = RadioSeconds });
        Opens(fittings.Clock, Lid.ClockCase(), DoorSounds.CupboardOpen);
        Window();
    }

    private void Household()
    {
        var fittings = house.Fittings;
        Opens(fittings.BathroomCabinet, Lid.BathroomCabinet(), DoorSounds.CupboardOpen);
        var microwave = Opens(fittings.Microwave, Lid.Microwave(), DoorSounds.MicrowaveOpen);
        microwave.caller = Caller(fittings.Microwave.Root, MachineSounds.WarningPip, new disableScript());

        var cuckoo = Curios.Cuckoo().Install(fittings.YardClock.Root).Offer(Lid.YardClock());
        // Put together without Caller, because what ends this noise has to be told which clock it
        // belongs to.
        cuckoo.caller = cuckoo.Owner.SoundObject(MachineSounds.ClockStrikes).Add<AlarmLure>().Owner;
        cuckoo.caller.Add(new disableClockSound { clock = cuckoo.Owner });
    }

    /// <summary>
    /// Works the first leaf only, so the piece must have at least one. The lid is returned so that
    /// a caller can still be set on it.
    /// </summary>
    private static Lid Opens(Placed piece, Lid lid, AudioClip sound)
    {
        lid.sound = sound;
        return piece.Leaves[0].Object.Offer(lid);
    }

    /// <summary>A noise that plays when it is switched on, and brings the old people, until it switches itself off.</summary>
    private static SceneObject Caller(SceneObject where, AudioClip clip, TimedHiding stops)
    {
        var caller = where.SoundObject(clip);
        caller.Add<AlarmLure>();
        return caller.Add(stops).Owner;
    }

    private void Window()
    {
        const float Seconds = 1.2f;
        var opening = house[Gap.Window];
        // The height of the opening above the parlour floor. An opening at 1.5 over a floor at 0.3
        // gives 1.2, and moving middle down by that much puts it on the floor.
        var sill = opening.Pose.Position.Y - house.Parlour.Plot.Min.Y;
        // In the middle of the wall and on the floor, so that inside and outside mirror each other.
        var middle = opening.Pose.AddChild("Window", new(0, -sill, -Site.Skin));
        middle.Layer = Layers.SeeThrough;
        middle.Add(
            new BoxCollider(
                new(new(-opening.Width / 2, sill, -0.35f), new(opening.Width / 2, sill + opening.Height, 0.35f))
            )
        );
        // Inside is positive z and outside negative. Both volumes begin 0.4 from the middle, just
        // clear of the pane's box, which reaches 0.35 each way, so the two never overlap.
        middle.Volume("WindowInside", new(-2, 0, 0.4f), new(2, 4, 4)).Add<CanJumpOut>();
        middle.Volume("WindowOutside", new(-2, 0, -4), new(2, 4, -0.4f)).Add<CanJumpIn>();

        var sash = house.Fittings.WindowSash;
        var (down, up) = (sash.LocalPosition, sash.LocalPosition + Vector3.UnitY * 1.5f);
        // The sash is up after 0.3 seconds and stays up until the climb ends at 1.2, then drops by
        // 1.6. A longer climb needs later times here, or the sash falls while the player is in the
        // opening.
        var raising = new AnimationClip(LeafClips.WindowOpen, 1.6f).Move(
            AnimationClip.Self,
            Ease.Smooth,
            (0, down),
            (0.3f, up),
            (Seconds, up),
            (1.6f, down)
        );
        middle.Offer(
            new PlayerWindowController
            {
                window = sash.Add(new AnimationPlayer(raising)),
                camIndoor = Climb("CamInToOut", from: 1),
                camOutdoor = Climb("CamOutToIn", from: -1),
                PlayerOutPos = middle.AddChild("PlayerOutPos", new(0, 0, -2), 180),
                PlayerInPos = middle.AddChild("PlayerInPos", new(0, 0, 2)),
                sound = DoorSounds.WindowSlide,
            }
        );

        // The sign of from mirrors the path. With 1 the camera's z goes from 2 through 0.1 to -2,
        // from inside to outside; with -1 it goes from -2 through -0.1 to 2.
        AnimationPlayer Climb(string clip, float from)
        {
            var mount = Hidden(middle.AddChild(clip));
            // The field of view matches the player's, so the view does not jump on changing
            // cameras. The clip finds this child by the name Camera, so the two names must agree.
            mount.AddChild("Camera").Add(new Camera { FieldOfView = player.Camera.FieldOfView });
            var move = new CameraMove((0, 3.3f, 2 * from), (0, 2.6f, 0))
                .To(Seconds / 2, (0, sill + 0.7f, 0.1f * from), (0, 1.6f, -3 * from), roll: 9)
                .To(Seconds, (0, 3.3f, -2 * from), (0, 3.3f, -8 * from));
            return mount.Add(new AnimationPlayer(move.AddTo(new(clip, Seconds), "Camera")));
        }
    }
}
