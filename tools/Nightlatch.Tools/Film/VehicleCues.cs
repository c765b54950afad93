/*
 * Puts the Old House's vehicles in order through the game's own targets, inventory and seats, then
 * starts the one asked for. Every repair is made whichever piece is called. The pilot plays frames
 * along the way, so the game has moved on by the time Call returns.
 */
using Nightlatch.Game.Escape;
using Nightlatch.Game.Items;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Film;

/// <summary>Repairs the Old House's vehicles on the spot, and starts one of them.</summary>
internal sealed class VehicleCues(Pilot pilot)
{
    private readonly Scene scene = pilot.Scene;
    private readonly CheckExitDoor exits = pilot.Scene.Only<CheckExitDoor>();

    public void Call(SetPiece piece)
    {
        Repair<BoatWheelPlace>();
        Repair<SparkPlugPlace>();
        Repair<SewerLever>();
        Repair<BrokenRotor>();
        Repair<CarPartPlace>();
        Repair<CoverScrew>();
        foreach (var tank in scene.All<FuelFiller>())
            tank.Fill();
        // Helicopter and Crash take the same path below; this flag is all that sets them apart.
        exits.playerReadManual = piece != SetPiece.Crash;
        if (piece == SetPiece.Boat)
        {
            exits.inventory.Take(HandItem.boatKey);
            exits.checkTheBoat();
        }
        else if (piece == SetPiece.Car)
        {
            scene.Only<GarageDoor>().Work();
            Start(scene.Only<insideCarButton>(), HandItem.carKey);
            // Presses or waits until both conditions hold at once; the press after the loop then
            // comes with the wall ready to give.
            for (var sensor = scene.Only<carFrontSensor>(); !sensor.WallWillGive || !sensor.gameController.forwardOK; )
                PressWhenOffered();
            PressWhenOffered();
        }
        else
        {
            Start(exits.inOutHelicopterButton, HandItem.helicopterKey);
        }
    }

    private void Repair<T>()
        where T : HandTarget
    {
        // The list is copied first, so work that changes the scene cannot disturb the loop. A tool
        // is taken only when exactly one is needed, and the hand is emptied before the next
        // target.
        foreach (var target in scene.All<T>().ToList())
        {
            if (target.Needs is [var tool])
                exits.inventory.Take(tool);
            target.Work();
            exits.inventory.ClearHand();
        }
    }

    /// <summary>
    /// The key must be in hand before the seat is clicked, and one frame passes before Fire is
    /// pressed.
    /// </summary>
    private void Start(VehicleSeat seat, HandItem key)
    {
        exits.inventory.Take(key);
        seat.TaskOnClick();
        pilot.Frame();
        pilot.Press(Keys.Fire);
    }

    private void PressWhenOffered()
    {
        if (pilot.IsOffered(Keys.Fire))
            pilot.Press(Keys.Fire);
        else
            pilot.Frame();
    }
}
