/*
 * Builds the splash scene in code: a gatehouse at night, a camera that moves towards it, and a
 * sheet on top with a fade from black. Build raises the set first, then hangs the animation and
 * the sound on the camera, and lays out the screen last. Caption returns its text switched off and
 * hands it to splashScreenStart, whose OpenMenu is the one way on for both the click and the keys.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.Hud;

namespace Nightlatch.Scenes.Splash;

/// <summary>The first thing seen: a slow walk up to a gate at night, under the game's name.</summary>
public static class SplashScene
{
    /// <summary>
    /// Names the clip and is also what PlayOnEnable asks for, so the two uses have to stay the same
    /// for the walk to start by itself.
    /// </summary>
    private const string Approach = "Approach";

    public static void Build(Scene scene)
    {
        RaiseGatehouse(new(scene, "Gatehouse"));

        var camera = scene.Add("Main Camera");
        camera.Add(new Camera { FieldOfView = 55 });
        // Both ends aim at z 40, the line of the gatehouse's front wall, while the camera goes
        // from z 4 to z 15. The clip takes its length from walk.Seconds, so changing the move here
        // is enough.
        var walk = new CameraMove((18, 2.2f, 4), (20, 7.5f, 40)).To(15, (20, 3.2f, 15), (20, 6.5f, 40));
        camera.Add(
            new AnimationPlayer(walk.AddTo(new(Approach, walk.Seconds), AnimationClip.Self)) { PlayOnEnable = Approach }
        );
        camera.Add(
            new AudioSource
            {
                Clip = Ambiences.Yard,
                Loop = true,
                PlayOnEnable = true,
                Positional = false,
                Volume = 0.3f,
            }
        );

        var screen = scene.Add("Screen").Sheet("Splash");
        screen.Picture(Plates.Vignette, Color.Black);
        // Added after the vignette, this plain black picture hides the view at first and fades to
        // nothing in 1.2 seconds.
        screen.Picture(null, Color.Black).CrossFadeAlpha(0, seconds: 1.2f);
        var splash = screen.Add(new splashScreenStart { text = Caption(screen) });
        screen.Add<Button>().Clicked += splash.OpenMenu;
        // A box of no size gives the keys a button of their own, beside the one on the sheet that
        // takes the click.
        screen.Box("SkipKey", 0, 0).Add(new Button { Key = Keys.Use | Keys.Jump | Keys.Menu }).Clicked +=
            splash.OpenMenu;
        screen.Add<setGameQuality>();
        screen.Add<PlayVideoAds>();
    }

    private static SceneObject Caption(SceneObject screen)
    {
        var caption = screen.Sheet("Caption");
        caption.Box("Title", 760, 190, Layout.Top, y: -50).Picture(TitlePicture.Texture);
        caption
            .Box("Advice", 900, 34, Layout.Bottom, y: 72)
            .Text("They can hear you. Play in the dark, with headphones.", 26);
        caption.Box("Skip", 900, 26, Layout.Bottom, y: 38).Text("Click to go on", 18, Theme.Ash);
        // The loop finds only what the sheet holds by now, so a new line of text must be added
        // above it to fade in with the others.
        foreach (var graphic in caption.InChildren<Graphic>())
        {
            graphic.Alpha = 0;
            graphic.CrossFadeAlpha(1, seconds: 2.5f);
        }
        caption.Active = false;
        return caption;
    }

    private static void RaiseGatehouse(Site site)
    {
        var ground = site.Storey(0);
        var lane = ground.Outside("Lane", x: (-20, 60), z: (0, 40), new(Surfaces.Gravel, Surfaces.Stone));
        var masonry = new Finish(Surfaces.Flagstones, Surfaces.Stone);
        var porch = ground.Room("Porch", x: (4, 36), z: (40, 48), masonry);
        var loft = site.Storey(Site.StoreyHeight).Room("Loft", x: (4, 36), z: (40, 48), masonry);
        porch.South.Arch(16, width: 4.4f, height: 6);
        porch.Hang(Lamps.BareBulb().Flickering().Brightened(1.6f), 16, 5);
        loft.Place(Lamps.Lantern(), 24, 2, y: 2);
        // Position 16 is left out here because the arch stands there; the loft has a window in
        // that place.
        foreach (var at in new[] { 4, 10, 22, 28 })
            porch.South.Window(at);
        foreach (var at in new[] { 4, 10, 16, 22, 28 })
            loft.South.Window(at, at == 10 ? Glazing.Boarded : Glazing.Barred);
        site.Clad((4, 36), (0, 14), (40, 48), Surfaces.Brick);
        site.Exterior.PitchedRoof((3, 14, 39), (37, 19, 49), hip: 4, Surfaces.Brick);
        BobFigure.Figure.Spawn(porch.Pose("Doorkeeper", 16, 1.5f, yaw: 180));

        // Counted from the lane's edge at x -20, the gap between 33 and 47 has its middle at 40,
        // which is x 20 in the scene: in line with the arch (4 + 16) and with the point that the
        // camera aims at.
        foreach (var x in new[] { 9, 17, 25, 33, 47, 55, 63, 71 })
            lane.Place(Outdoors.Railings(), x, 27);
        lane.Place(Lamps.Yard(), 35.5f, 25.5f, yaw: 90);
        // The index serves as the seed, so the four trees are 14 to 17 high and turned by 0, 70,
        // 140 and 210 degrees. Reordering the list changes the trees.
        foreach (var (seed, (x, z)) in new[] { (27, 21), (52, 23), (18, 33), (63, 35) }.Index())
        {
            lane.Place(Outdoors.DeadTree(seed, height: 14 + seed), x, z, yaw: seed * 70);
            lane.Place(Outdoors.Weeds(seed, radius: 3), x + 2, z - 1);
        }
        foreach (var (seed, (x, z)) in new[] { (46, 22), (48, 18), (32, 19), (50, 32) }.Index())
            lane.Place(Outdoors.Grave(seed), x, z, yaw: 170 + seed * 9);
        // Comes last, once the rooms, openings and cladding have been described.
        site.Raise();
    }
}
