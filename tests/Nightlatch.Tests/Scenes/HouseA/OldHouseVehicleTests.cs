/*
 * Tries the ways out of the old house by boat, helicopter and car. The first class plays them by
 * hand: it checks prompts, hints, fuelling, a crash and the blows against the garage wall, and
 * twice goes on to win the game after a setback. The second runs the ending films through
 * Rehearsal and checks their length, their figures and the caption. Both read much of their
 * outcome from CheckExitDoor, which holds the state of the repairs and the win.
 */
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Items;
using Nightlatch.Tools.Film;
using Nightlatch.Tools.Play;
using Nightlatch.Tools.Walkthrough;
using static Nightlatch.Game.Items.NeedTexts;

namespace Nightlatch.Tests.Scenes.HouseA;

public class OldHouseVehicleTests
{
    private readonly OldHousePlaythrough game = new(new());

    private Scene Scene => game.Scene;
    private Pilot Pilot => game.Pilot;
    private CheckExitDoor Exits => game.Exits;
    /// <summary>
    /// The hint on screen, or null when there is no text or its object is switched off. The text
    /// itself may stay behind after hiding, so it is read only while active.
    /// </summary>
    private string? Hint => Exits.inventory.needText is { Owner.Active: true } shown ? shown.Text : null;

    /// <summary>Walks up to the helicopter from all round, and keeps the eye out of its glass bubble.</summary>
    [Fact]
    public void Walking_into_the_helicopter_leaves_the_eye_outside_its_bubble()
    {
        var pad = Scene.Find("Pad")!;
        // The bubble as it is drawn: an egg of glass over the seat, and the cabin's ball behind it.
        (Vector3 Centre, Vector3 Radii)[] shells =
        [
            (new(0, 2.9f, 1.1f), new(1.7f, 1.8f, 2.4f)),
            (new(0, 2.9f, -1.4f), new(1.5f, 1.5f, 1.9f)),
        ];
        List<string> faults = [];
        for (var bearing = 0; bearing < 360; bearing += 20)
        {
            // Bearing 0 points along the pad's Z axis and 90 along its X axis, so the steps of 20
            // make 18 approaches.
            var outward = new Vector3(MathF.Sin(bearing * MathF.PI / 180), 0, MathF.Cos(bearing * MathF.PI / 180));
            // Where no walkable floor is found nobody can stand, so that bearing is passed over.
            if (Scene.Navigation.Sample(pad.ToWorld(outward * 4.5f)) is not { } feet)
                continue;
            Pilot.Scene.Only<Nightlatch.Game.Player.FPSControllerNEW>().PlaceAt(Scene.Add("Stand", feet));
            Pilot.LookAt(pad.ToWorld(new(0, 2.9f, 0)) with { Y = feet.Y + 2.9f });
            for (var frame = 0; frame < 60; frame++)
            {
                Pilot.Frame(new() { Stick = Vector2.UnitY });
                var eye = pad.ToLocal(Scene.MainCamera!.Owner.Position);
                // Dividing by the radii turns the egg into a ball of radius 1. For the first shell
                // an eye at (0, 2.9, 3) gives 1.9 / 2.4, about 0.79, and is inside; at Z 3.6 it
                // gives 1.04 and is out.
                foreach (var (centre, radii) in shells)
                    if (((eye - centre) / radii).Length() < 1)
                    {
                        faults.Add($"from {bearing}: {eye}");
                        // Ends the outer loop as well, so each bearing reports its first fault
                        // only.
                        frame = 60;
                        break;
                    }
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// By each vehicle, what its zone offers shows while he looks at the vehicle, not at the crates, the wall or the
    /// door behind him.
    /// </summary>
    [Fact]
    public void A_vehicle_offers_its_button_only_while_it_is_looked_at() =>
        game.Persist(() =>
        {
            // Mended, so that the boat's wheel and motor offer nothing of their own.
            foreach (var place in Scene.All<HandTarget>().Where(each => each is BoatWheelPlace or SparkPlugPlace))
                place.Owner.Tag = Tags.Untagged;
            var quay = Scene.Only<startBoat>().Owner;
            var seats = Scene.All<VehicleSeat>().Select(seat => seat.playerPosition).ToList();
            Assert.Equal(2, seats.Count);
            // Each row is where he stands, what he looks at and the caption expected there. The
            // boat comes first with its own text, and the two seats follow, looked at 1.6 above
            // the feet.
            foreach (
                var (feet, middle, said) in seats
                    .Select(outside =>
                        (
                            outside.Position,
                            outside.Parent!.Position with
                            {
                                Y = outside.Position.Y + 1.6f,
                            },
                            VehicleSeat.BoardText
                        )
                    )
                    .Prepend((quay.ToWorld(new(3, 1, 0)), quay.Parent!.Position + Vector3.UnitY, "Start the boat"))
            )
            {
                game.Player.PlaceAt(Scene.Add("Beside", Scene.Navigation.Sample(feet, 2)!.Value));
                Pilot.Wait(0.3f);
                Pilot.LookAt(middle);
                Assert.Equal(said, Prompt());
                var eye = Pilot.Eye.Position;
                // The line to the vehicle is flattened before turning, so the three other views
                // are level and differ from the first in bearing.
                var toIt = (middle - eye) with { Y = 0 };
                foreach (var turn in (float[])[90, 180, 270])
                {
                    Pilot.LookAt(eye + Vector3.Transform(toIt, Rotations.Yaw(turn)));
                    // The turn is put in both tuples only to show in the message which view
                    // failed; the captions decide the result.
                    Assert.NotEqual((turn, said), (turn, Prompt()));
                }
                Pilot.LookAt(middle);
                Assert.Equal(said, Prompt());
            }

            // Runs one frame first, so that the button has had time to follow the new view. No
            // button at all reads as an empty caption.
            string Prompt()
            {
                Pilot.Frame();
                return Scene.Ui.ButtonFor(Keys.Use)?.Owner.Child("Caption").InChildren<Label>().First().Text ?? "";
            }
        });

    [Fact]
    public void Each_starter_names_the_first_thing_lacking_for_three_seconds() =>
        game.Persist(() =>
        {
            Says(Exits.checkTheBoat, CantStartTheBoatYetText);
            // The flags are set one stage at a time and kept, so each call meets the next thing
            // lacking: the repairs, then the gate, then the key.
            Exits.gasolineOK = Exits.sparkPlugOK = Exits.rattBoatOK = true;
            Says(Exits.checkTheBoat, needOpenGateFirts);
            Exits.grindBoatBort = true;
            Says(Exits.checkTheBoat, needBoatKeyText);

            Exits.rotorIsFixed = true;
            Says(Exits.checkTheHelicopter, CantStartTheHelicopterYetText);
            Exits.gasolineHeliOK = true;
            Says(Exits.checkTheHelicopter, needHelicopterKeyText);

            var car = Scene.Only<checkTheCar>();
            car.batteryOK = car.topplockOK = car.sparkplugOK = car.fuelOK = true;
            // With the four parts in place, five screws still give the general refusal and the
            // sixth leaves only the key to ask for.
            car.topplocksskruvar = 5;
            Says(car.startCar, canNotStartCarText);
            car.topplocksskruvar = 6;
            Says(car.startCar, needCarKeyText);
            Assert.False(Exits.playerWon || car.engineOn);

            // The hint has to be there straight after the call and gone 3.1 seconds later, just
            // past its three seconds. Waiting it out also keeps one hint from being taken for the
            // next.
            void Says(Action start, string hint)
            {
                start();
                Assert.Equal(hint, Hint);
                Pilot.Wait(3.1f);
                Assert.Null(Hint);
            }
        });

    [Fact]
    public void Petrol_flows_only_while_the_button_is_held_and_the_level_keeps() =>
        game.Persist(() =>
        {
            game.Hand.Hold(HandItem.gasCan);
            Pilot.Legs.Approach(Scene.FindWithTag(FuelFiller.BoatTag)!);
            var pouring = new InputFrame { Held = Keys.Use };
            // Six seconds of pouring fill 0.6, so the bar gains about 0.1 a second. The six idle
            // seconds must add or lose nothing, and 4.3 more bring the total to 10.3, just enough
            // to be full.
            Pilot.Wait(6, pouring);
            Pilot.Wait(6);
            Assert.Equal(0.6f, Scene.Only<fillingFuel>().fillFuealBar.FillAmount, 0.02f);
            Pilot.Wait(4.3f, pouring);
            // Filling the boat must not count for the helicopter, which has a flag of its own.
            Assert.Equal((true, false), (Exits.gasolineOK, Exits.gasolineHeliOK));
            Assert.True(Exits.inventory.Holds(HandItem.gasCan));
        });

    [Fact]
    public void The_open_gate_lets_nobody_wade_out_to_the_marsh() =>
        game.Persist(() =>
        {
            Scene.Only<SewerLever>().Work();
            game.Player.PlaceAt(Scene.Add("Channel", new(78, -9, 37.5f), yaw: 90));
            Pilot.Wait(6);
            Assert.False(Pilot.Legs.WalkStraight(new(90, -9, 37.5f)));
            // WalkStraight giving up is not enough, as he might have been stuck at the start at X
            // 78. He has to come as far as 82 and be held before 85.
            Assert.InRange(Pilot.Feet.X, 82, 85);
        });

    [Fact]
    public void Without_the_manual_the_helicopter_crashes_and_the_game_can_still_be_won()
    {
        game.Persist(game.Mechanic.StartHelicopter);
        // The crash is awaited outside Persist, because here being caught is the expected end of
        // the flight.
        Pilot.Wait(37);
        Assert.True(game.Player.playerCaught);
        Pilot.Wait(1);
        Assert.False(game.Player.playerCaught || Exits.playerWon);
        Assert.Null(Exits.inventory.InHand);

        Pilot.Legs.WalkTo(Exits.inOutHelicopterButton.playerPosition.Position);
        // Goes back to the wreck to make sure that it cannot be boarded again, then wins by the
        // boat in the same game.
        Assert.False(Exits.inOutHelicopterButton.Owner.Active);
        var outcome = game.Win("boat");
        Assert.True(outcome.Won, outcome.Trouble);
    }

    [Fact]
    public void The_shut_garage_door_stops_the_car_and_the_wall_takes_three_blows()
    {
        var front = Scene.Only<carFrontSensor>();
        game.Persist(() =>
        {
            game.Mechanic.RepairCar();
            game.Mechanic.StartCar();
            Drive(2);
            // While the garage door is shut, driving brings up the hint and no blow is counted.
            // The tailgate suffers instead and must have come away from the car.
            Assert.Equal((shouldOpenDoorFirstText, 0), (Hint, front.hitGaragedoorCounter));
            var tailgate = Scene.Only<carBackSensor>().baklucka.Owner;
            Assert.False(tailgate.IsWithin(front.gameController.Owner));
            Pilot.WaitUntil(() => tailgate.IsDestroyed, 21, "the broken tailgate to be cleared away");

            Pilot.Press(Keys.Use);
            Assert.False(front.gameController.engineOn);
            // The engine is stopped and the garage door opened before starting again, since only
            // then do blows on the wall count.
            game.Planner.Work(Scene.Only<GarageDoor>().Owner);
            game.Mechanic.StartCar();
            Drive(4);
            // Four calls of Drive make two counted blows, one short of the three that the wall
            // takes, so the game is not yet won.
            Assert.Equal((2, false), (front.hitGaragedoorCounter, Exits.playerWon));

            Pilot.Press(Keys.Use);
            // After two blows there is still no way out on foot. Win then has to finish from this
            // half-done state.
            Assert.False(Pilot.Legs.CanReach(new(92, 0, 52)));
        });
        var outcome = game.Win("car");
        Assert.True(outcome.Won, outcome.Trouble);

        void Drive(int times)
        {
            for (var i = 0; i < times; i++)
                game.Mechanic.Drive();
        }
    }
}

public class VehicleEndingTests
{
    /// <summary>
    /// Each row gives the film's length, the hunters left standing and those bowled over. On
    /// Practice both counts are 0, and the boat's film runs two seconds longer than on Normal.
    /// </summary>
    [Theory]
    [InlineData(SetPiece.Boat, Difficulty.Normal, 16.7f, 2, 0)]
    [InlineData(SetPiece.Boat, Difficulty.Practice, 18.7f, 0, 0)]
    [InlineData(SetPiece.Helicopter, Difficulty.Normal, 31, 0, 2)]
    [InlineData(SetPiece.Helicopter, Difficulty.Practice, 31, 0, 0)]
    [InlineData(SetPiece.Car, Difficulty.Normal, 14.5f, 1, 0)]
    public void An_ending_shows_those_who_hunted_says_he_got_away_and_leads_to_the_menu(
        SetPiece piece,
        Difficulty difficulty,
        float seconds,
        int standing,
        int felled
    )
    {
        var film = new Rehearsal(piece, difficulty);
        // Sixty seconds is well past the longest film of 31. The length compared below is
        // therefore where the film stopped by itself, not where it was told to stop.
        film.PlayTo(60);
        Assert.Equal(SceneNames.Menu, film.Host.NextScene);
        Assert.Equal(seconds, film.Seconds, 0.3f);
        var caption = film.Scene.Only<CheckExitDoor>().theEndText;
        Assert.True(caption.ActiveInScene);
        // More than "The End": the words say that he is away.
        Assert.Contains(caption.InChildren<Label>(), line => line.IsLive && line.Text.StartsWith("You got away"));
        Assert.Equal(standing, film.Scene.All<Cameo>().Count(figure => figure.IsLive));
        // Views without a skeleton are not counted, so loose parts under the same path do not pass
        // for bodies.
        var bodies = film
            .Scene.All<ModelView>()
            .Count(view => view.Owner.Path.StartsWith("BowledOver") && view.Skeleton is not null);
        Assert.Equal(felled, bodies);
    }

    [Fact]
    public void The_fog_lifts_as_the_car_bursts_out_and_the_driver_breathes_again()
    {
        var film = new Rehearsal(SetPiece.Car, Difficulty.Normal);
        // Fog is switched on by hand, so that its lifting can be seen whatever the film starts
        // with.
        film.Scene.Atmosphere.Fog = true;
        var heard = false;
        // Goes on in steps of 0.1 seconds and stops at the gasp, so that the fog is judged at that
        // moment. The limit of 14 lies just before the car film's end at about 14.5.
        while (!heard && film.Seconds < 14)
        {
            film.PlayTo(film.Seconds + 0.1f);
            heard = film.Scene.Audio.Voices.Any(voice => voice.Clip == PlayerVoice.Gasp);
        }
        Assert.True(heard);
        Assert.False(film.Scene.Atmosphere.Fog);
    }

    [Fact]
    public void The_boat_starts_once()
    {
        var film = new Rehearsal(SetPiece.Boat, Difficulty.Normal);
        var exits = film.Scene.Only<CheckExitDoor>();
        film.PlayTo(2);
        // Silences the start sound by hand once the boat is off. A second start that was carried
        // out would switch it on again, so its staying off shows that the call was ignored.
        exits.startBoatGoSound.Active = false;
        exits.checkTheBoat();
        Assert.False(exits.startBoatGoSound.Active);
    }
}
