using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Scenes;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Film;

/// <summary>One way of being caught: who does it, in which house, and how the player stands when he comes.</summary>
/// <param name="Setup">Puts the player and the captor in their places, and lets the captor loose.</param>
/// <param name="Flight">What the player holds down until he is caught.</param>
public sealed record CatchScene(
    string Name,
    HouseChoice House,
    string Captor,
    Action<CatchStage> Setup,
    InputFrame Flight = default
);

/// <summary>Every catch of both houses, in the open, from behind, in a corner, in a hiding place and under a bed.</summary>
public static class Catches
{
    // The Gaol's entrance hall runs from x 21 to 39 and z 0 to 12; the Old House's stair hall from x 46 to 68 and z 12
    // to 30. A yaw of 0 looks toward +z, and 90 toward +x.
    private static readonly Vector3 GaolHall = new(30, 0, 5);
    private static readonly Vector3 GaolCorner = new(21.9f, 0, 0.9f);
    private static readonly Vector3 GaolWall = new(38.2f, 0, 6);
    private static readonly Vector3 OldHall = new(57, 0, 14);
    private static readonly Vector3 OldCorner = new(46.9f, 0, 12.9f);
    private static readonly Vector3 OldWall = new(67.1f, 0, 22);

    public static IReadOnlyList<CatchScene> All { get; } =
    [
        .. Gaol("Bob"),
        .. Gaol("Buck"),
        new("BobInTheDark", HouseChoice.Gaol, "Bob", stage => stage.InTheDark("Bob", GaolHall)),
        new("BobAtTheLocker", HouseChoice.Gaol, "Bob", stage => stage.SeenHiding("Bob", new(13, 0, 26))),
        new("Beetle", HouseChoice.Gaol, "Beetle", stage => stage.InTheCave()),
        .. Old("Hagwen"),
        .. Old("Grandpa"),
        new("HagwenAtTheWardrobe", HouseChoice.OldHouse, "Hagwen", stage => stage.SeenHiding("Hagwen", OldHall)),
        new("Follower", HouseChoice.OldHouse, "Follower", stage => stage.InTheAttic(), new() { Stick = Vector2.UnitY }),
        new("NestSpider", HouseChoice.OldHouse, "Spider", stage => stage.InTheNest()),
        new("HagwenUnderTheBed", HouseChoice.OldHouse, "Hagwen", stage => stage.SeenUnderBed("Hagwen", 0)),
        new("GrandpaUnderTheBed", HouseChoice.OldHouse, "Grandpa", stage => stage.SeenUnderBed("Grandpa", 2)),
    ];

    private static IEnumerable<CatchScene> Gaol(string man) =>
        Staged(man, HouseChoice.Gaol, GaolHall, 0, GaolCorner, GaolWall);

    private static IEnumerable<CatchScene> Old(string one) =>
        Staged(one, HouseChoice.OldHouse, OldHall, 12, OldCorner, OldWall);

    /// <summary>
    /// Face to face across a room; from behind, the player looking away; backed into a corner; and crouched against a
    /// wall, coming from the side.
    /// </summary>
    private static IEnumerable<CatchScene> Staged(
        string captor,
        HouseChoice house,
        Vector3 open,
        float wallAhead,
        Vector3 corner,
        Vector3 wall
    )
    {
        yield return new(
            $"{captor}InTheOpen",
            house,
            captor,
            stage => stage.Meet(captor, open, 0, open + 8 * Vector3.UnitZ, 180)
        );
        // Looking at the wall nearest the middle of the room, two paces from it.
        var facingWall = open with
        {
            Z = wallAhead + 2,
        };
        yield return new(
            $"{captor}FromBehind",
            house,
            captor,
            stage => stage.Meet(captor, facingWall, 180, facingWall + 8 * Vector3.UnitZ, 180)
        );
        var intoRoom = (open - corner).Flat().Normalized();
        yield return new(
            $"{captor}InACorner",
            house,
            captor,
            stage => stage.Meet(captor, corner, intoRoom.Yaw(), corner + 7 * intoRoom, intoRoom.Yaw() + 180)
        );
        // Walking away from him until the wall stops the player.
        yield return new(
            $"{captor}OnTheRun",
            house,
            captor,
            stage => stage.Meet(captor, open, 180, open + 8 * Vector3.UnitZ, 180),
            new() { Stick = Vector2.UnitY }
        );
        // Walking away from him, into the corner, until there is no room for him there.
        yield return new(
            $"{captor}IntoTheCorner",
            house,
            captor,
            stage => stage.Meet(captor, open, (corner - open).Flat().Yaw(), open + 5 * intoRoom, intoRoom.Yaw() + 180),
            new() { Stick = Vector2.UnitY }
        );
        var alongWall = wall + (wall.X < open.X ? 1 : -1) * 2 * Vector3.UnitX + 6 * Vector3.UnitZ;
        yield return new(
            $"{captor}AgainstAWall",
            house,
            captor,
            stage => stage.Meet(captor, wall, (open - wall).Flat().Yaw(), alongWall, 180, crouch: true)
        );
    }
}

/// <summary>A house past its opening, in which nobody hunts until a <see cref="CatchScene"/> lets its captor loose.</summary>
public sealed class CatchStage
{
    private const float FrameSeconds = 1f / 60;
    private static readonly Vector3 InCave = new(34, -7, 53);
    private static readonly Vector3 AtticLanding = new(22.4f, 14, 30);
    private static readonly Vector3 InTheSpidersRoom = new(51.6f, 14, 33.6f);

    public CatchStage(CatchScene piece, Difficulty difficulty, int seed)
    {
        var host = new Host(SceneBook.Build, seed);
        host.Preferences.SetDifficulty(difficulty);
        host.Preferences[PreferenceKeys.HouseChoice] = (int)piece.House;
        Pilot = QuietGame.Begin(host, FrameSeconds);
        piece.Setup(this);
    }

    public Pilot Pilot { get; }
    public Scene Scene => Pilot.Scene;
    public FPSControllerNEW Player => Scene.Only<FPSControllerNEW>();
    public playerCaught Catch => Scene.Only<playerCaught>();

    public Hunter Named(string name) => Scene.All<Hunter>().Single(hunter => hunter.Habits.Name == name);

    /// <summary>The player stands at <paramref name="feet"/> looking along <paramref name="yaw"/>, and the captor comes.</summary>
    public void Meet(string captor, Vector3 feet, float yaw, Vector3 from, float facing, bool crouch = false)
    {
        Stand(feet, yaw);
        if (crouch)
            Pilot.Legs.Crouch(true);
        var hunter = Post(captor, from, facing);
        // He has heard the player: the way to him is known, whichever way he looks.
        hunter.HearPlayer(feet);
    }

    /// <summary>The attic's wing is open, and the player walks into the one who lives up there.</summary>
    public void InTheAttic()
    {
        Scene.All<AtticChain>()[0].NOS.Active = true;
        Pilot.Frame();
        Stand(AtticLanding - 3 * Vector3.UnitZ, 0);
        Scene.Only<AIfollow>().Teleport(AtticLanding);
    }

    /// <summary>Too far into the spider's room, and too long.</summary>
    public void InTheNest() => Stand(InTheSpidersRoom, 0);

    /// <summary>With the power cut, he comes at the player across the room.</summary>
    public void InTheDark(string captor, Vector3 feet)
    {
        // Cut once he is on his feet, since a man who comes back sees as by the lights.
        Meet(captor, feet, 0, feet + 8 * Vector3.UnitZ, 180);
        Scene.Only<LightControlHouse>().lightOff();
    }

    /// <summary>He watches the player shut himself into the cupboard nearest to a point, and comes for him.</summary>
    public void SeenHiding(string captor, Vector3 near)
    {
        var place = Scene.All<CupboardButton>().MinBy(each => Vector3.Distance(each.hidePosition.Position, near))!;
        var before = place.playerPosition.Position;
        var away = (before - place.hidePosition.Position).Flat().Normalized();
        var hunter = Post(captor, Scene.Navigation.Sample(before + away * 6) ?? before, (-away).Yaw());
        Stand(before, (-away).Yaw());
        Pilot.TryUntil(() => hunter.Pursuit.isFollow, 3);
        place.TaskOnClick();
        if (!place.PlayerHiding)
            throw new InvalidOperationException($"The player could not hide in {place.Owner.Path}.");
    }

    /// <summary>He watches the player crawl under a bed, and looks under it.</summary>
    public void SeenUnderBed(string captor, int bed)
    {
        var place = Scene.All<bedButton>()[bed];
        var foot = place.playerPosition;
        Player.PlaceAt(foot);
        Player.view.Level();
        var hunter = Post(captor, foot.ToWorld(new(0, 0, 2.8f)), foot.Euler.Y + 180);
        hunter.playerBur = true;
        Pilot.TryUntil(() => hunter.Pursuit.isFollow, 2);
        // The bed is offered to a player who looks at it.
        Pilot.LookAt(place.underBedCam.player.Parent!.ToWorld(new(0, 1.6f, 0.5f)));
        Pilot.Press(Keys.Use);
        if (!place.PlayerHiding)
            throw new InvalidOperationException($"The player could not crawl under {place.bed.Owner.Path}.");
        hunter.playerBur = false;
    }

    /// <summary>Where the beetle lives, which takes whoever comes down to it.</summary>
    public void InTheCave() => Player.PlaceAt(Scene.Add("Mark", InCave, yaw: 90));

    private void Stand(Vector3 feet, float yaw)
    {
        Player.PlaceAt(Scene.Add("Stand", feet, yaw));
        Player.view.Level();
    }

    private Hunter Post(string name, Vector3 feet, float yaw)
    {
        var hunter = Named(name);
        hunter.eye.TryGet<OldHouseEye>()?.Enabled = true;
        hunter.ComeBack(feet);
        hunter.target = Scene.Add("Post", feet);
        hunter.Owner.Rotation = Rotations.Yaw(yaw);
        return hunter;
    }
}
