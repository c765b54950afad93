/*
 * Plays a new game until the player is given the stick, calls the chosen set piece, and then steps
 * it frame by frame for the film. The constructor does all the preparation, after which PlayTo
 * moves the game on. Only PlayTo counts frames, so Seconds is 0 when the constructor returns,
 * however long the opening took. Preferences are written before the scene is loaded, so that the
 * house is already chosen by then.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Player;
using Nightlatch.Scenes;

namespace Nightlatch.Tools.Film;

/// <summary>The Gaol's escapes, game overs, catches and a wake in the cage, and then the Old House's vehicles.</summary>
public enum SetPiece
{
    /// <summary>
    /// The first three names must also exist in WayOut, since Call converts them by name.
    /// </summary>
    Entrance,
    Cellar,
    Roof,
    Pillory,
    Cave,
    Bob,
    Buck,
    Beetle,
    Cage,
    /// <summary>
    /// Order matters: everything from here on loads the Old House and is started by VehicleCues,
    /// because both choices compare with Boat. A Gaol piece belongs above this line.
    /// </summary>
    Boat,
    Helicopter,
    Crash,
    Car,
}

/// <summary>A game that goes straight to one of its set pieces.</summary>
public sealed class Rehearsal
{
    private const float FrameSeconds = 1f / 60;
    private const float LongestOpening = 60;

    private static readonly Vector3 InHall = new(30, 0, 5);
    private static readonly Vector3 InCave = new(34, -7, 53);

    private int frames;

    public Rehearsal(SetPiece piece, Difficulty difficulty, Pace pace = default)
    {
        Host.Preferences.SetDifficulty(difficulty);
        Host.Preferences[PreferenceKeys.HouseChoice] = (int)(
            piece >= SetPiece.Boat ? HouseChoice.OldHouse : HouseChoice.Gaol
        );
        Host.LoadSceneNow(SceneNames.Game);
        // Runs the opening at least one frame, until the stick is shown or the scene's clock
        // reaches 60 seconds; after either, the set piece is called.
        do Step();
        while (!Scene.Only<PlayerControls>().AreShown(Controls.Stick) && Scene.Time < LongestOpening);
        Call(piece);
        // Slowed only now, so the opening runs at its usual speed and the trailer cuts back to the
        // camera that is showing once the set piece has been called.
        Slow(pace);
    }

    public Host Host { get; } = new(SceneBook.Build);
    public Scene Scene => Host.Scene;

    /// <summary>Of film since the set piece was called for, which in slow motion is more than the scene's.</summary>
    public float Seconds => frames * FrameSeconds;

    /// <summary>Stops early if the scene is left.</summary>
    public void PlayTo(float seconds)
    {
        // Counts from the start of the film, not from the last call: PlayTo(0.5) and then
        // PlayTo(1) run 30 frames each. A time already reached runs none.
        for (; Seconds < seconds && Host.NextScene is null; frames++)
            Step();
    }

    private void Step() => Host.Frame(FrameSeconds, default);

    /// <summary>
    /// A trailer takes precedence, so Slow has no effect beside it.
    /// </summary>
    private void Slow(Pace pace)
    {
        if (pace.Trailer is { } opening)
        {
            // Picked before the trailer's camera is added, which has the greatest possible depth
            // and must not be taken for the usual view.
            var shown = Scene
                .All<Camera>()
                .Where(camera => camera.Role == CameraRole.Window && camera.Owner.ActiveInScene)
                .MaxBy(camera => camera.Depth);
            var wide = Scene.Add("TrailerCamera", opening.Position);
            wide.Euler = opening.Euler;
            wide.Add(new Camera { Depth = int.MaxValue });
            Scene.Add("Trailer").Add(new StartTrailer { Cam1 = wide, Cam2 = shown!.Owner });
        }
        else if (pace.Slow)
            Scene.Add("SlowMotion").Add<SlowMotion>();
    }

    private void Call(SetPiece piece)
    {
        switch (piece)
        {
            case SetPiece.Entrance or SetPiece.Cellar or SetPiece.Roof:
                Scene.Only<CheckExitDoors>().testEscape = Enum.Parse<WayOut>(piece.ToString());
                break;
            case SetPiece.Pillory or SetPiece.Cave:
                Host.Preferences[PreferenceKeys.NextGameOverScene] = piece == SetPiece.Cave ? 1 : 0;
                Scene.Only<playerDead>().randomGameOverScene();
                break;
            case >= SetPiece.Boat:
                // The pilot's frames move this same host on but are not counted in Seconds.
                new VehicleCues(new(Host, FrameSeconds)).Call(piece);
                break;
            case SetPiece.Cage:
                // As the morning after a catch that wakes him there.
                Scene.Only<FPSControllerNEW>().PlaceAt(Scene.Find("WakeInCage")!);
                Scene.Only<Cage>().LockPlayerIn();
                var morning = Scene.Only<StartNewDay>();
                morning.Run(morning.newDay());
                break;
            case SetPiece.Beetle:
                Scene.Only<FPSControllerNEW>().PlaceAt(Scene.Add("Mark", InCave, yaw: 90));
                break;
            default:
                // Bob and Buck share this case. The player stands at z 5 and the man at z 14,
                // turned to face him down the hall.
                Scene.Only<FPSControllerNEW>().PlaceAt(Scene.Add("Mark", InHall));
                Hunter man = piece == SetPiece.Bob ? Scene.Only<EnemyAIBob>() : Scene.Only<EnemyAIBuck>();
                man.PlaceAt(InHall + Vector3.UnitZ * 9);
                man.Owner.Rotation = Rotations.Yaw(180);
                man.StartHunting();
                break;
        }
    }
}
