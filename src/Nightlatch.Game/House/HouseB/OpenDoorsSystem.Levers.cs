using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

// The cases that move something elsewhere: the cell grates, the beetle's hatch and the control room's hiding hatch.
public sealed partial class OpenDoorsSystem
{
    private const float LeverSeconds = 1.2f;
    private const string LeverClip = LeafClips.LeverPull;
    private const string LowerLeverTag = "spak1galler";
    private const string UpperLeverTag = "spak2galler";
    private const string WallCogTag = "kuggwall";
    private const string CaveLeverTag = "grottaspak";

    /// <summary>The hiding hatch, while it is still up.</summary>
    public const string HidingHatchTag = "hidelucka";
    private static readonly Prompt PullTheLever = Prompt.Turn("Pull the lever");

    public bool gallerdoorsNereOpen;
    public bool gallerdoorsUppeOpen;

    /// <summary>Three lower grates, then three upper ones.</summary>
    [FromScene]
    public OpenGallerDoors[] gallerDoor;
    public SceneObject gallerSpak1;
    public SceneObject gallerSpak2;
    public SceneObject kuggInWall;
    public AudioClip draiSpakLjud;

    public bool kugghjulOnPlace;
    public bool luckaIsClosed;
    public SceneObject luckaGrottan;
    public AudioSource luckaGrottanLjud;

    [FromScene]
    public skalbaggeController? skalbaggen;

    public bool spakControlRoomOK;
    public bool dragitControlRoomSpak;
    public SceneObject HideLucka;
    public AudioSource HideLuckaLjud;
    public AudioClip SpakLjud;

    /// <summary>A cells' lever swings them open and, pulled again, shut: it says which it will do.</summary>
    private static Prompt CellLever(bool open, string cells, string act = "Pull the lever") =>
        Prompt.Turn($"{act} to {(open ? "shut" : "open")} {cells}");

    private UseCase[] Levers() =>
        [
            new(
                Match.Tag(LowerLeverTag),
                lever => Pull(lever, LeverClip, GallerDoorsNere()),
                _ => CellLever(gallerdoorsNereOpen, "the lower cells")
            ),
            new(
                Match.Tag(UpperLeverTag),
                lever => Pull(lever, LeverClip, GallerDoorsUppe()),
                _ => CellLever(gallerdoorsUppeOpen, "the upper cells")
            ),
            // The cog in the cell's wall works the upper cells as their lever does, from inside one of them.
            new(
                Match.Tag(WallCogTag),
                cog => Pull(cog, "KuggInWall", GallerDoorsUppe()),
                _ => CellLever(gallerdoorsUppeOpen, "the upper cells", "Turn the cog")
            ),
            new(Match.Tag(CaveLeverTag), lever => Pull(lever, LeverClip, luckaGrotta(lever)), PullTheLever),
            new(Match.Name("SpakKontrollrum"), PullControlRoomLever, PullTheLever),
            // Neither is worked where it is: each says where it is worked from, before a press as well as after.
            new(
                Match.Tag(DoorKinds.Grate.Close.Tag),
                _ => texts.newText(HintTexts.CellsOpenFromLeverText),
                Prompt.Lacking(Prompt.Open("the cell"), "its lever is across the hall")
            ),
            new(
                Match.Tag(HidingHatchTag),
                _ => texts.newText(HintTexts.HatchOpensFromDeskText),
                Prompt.Lacking(Prompt.Open("the hatch"), "its lever is on the desk")
            ),
        ];

    private void Pull(SceneObject lever, string clip, IEnumerator<Wait> effect)
    {
        PlayAndUntag(lever, clip, draiSpakLjud);
        Run(effect);
    }

    private IEnumerator<Wait> GallerDoorsNere()
    {
        Toggle(ref gallerdoorsNereOpen, gallerDoor.AsSpan(0, 3));
        // The grates may move out of sight, or, already where the lever wants them, not at all.
        texts.newText(gallerdoorsNereOpen ? HintTexts.LowerCellsOpenText : HintTexts.LowerCellsShutText);
        yield return Wait.Seconds(LeverSeconds);
        gallerSpak1.Tag = LowerLeverTag;
    }

    private IEnumerator<Wait> GallerDoorsUppe()
    {
        Toggle(ref gallerdoorsUppeOpen, gallerDoor.AsSpan(3, 3));
        texts.newText(gallerdoorsUppeOpen ? HintTexts.UpperCellsOpenText : HintTexts.UpperCellsShutText);
        yield return Wait.Seconds(LeverSeconds);
        gallerSpak2.Tag = UpperLeverTag;
        kuggInWall.Tag = WallCogTag;
    }

    /// <summary>The men open grates too, so only those move that are not yet where the lever wants them.</summary>
    private static void Toggle(ref bool open, ReadOnlySpan<OpenGallerDoors> grates)
    {
        open = !open;
        foreach (var grate in grates)
        {
            if (grate.DoorOpen == open)
                continue;
            Play(grate.Owner, (open ? DoorKinds.Grate.Open : DoorKinds.Grate.Close).Clip);
            grate.Owner.Tag = (open ? DoorKinds.Grate.Open : DoorKinds.Grate.Close).Tag;
        }
    }

    private IEnumerator<Wait> luckaGrotta(SceneObject spakGrottan)
    {
        if (kugghjulOnPlace)
        {
            luckaIsClosed = true;
            skalbaggen?.luckaClosed = true;
            Play(luckaGrottan, LeafClips.DenHatchClose);
            luckaGrottanLjud.Play();
            yield break;
        }
        texts.newText2(HintTexts.HatchNeedsCogText);
        yield return Wait.Seconds(LeverSeconds);
        spakGrottan.Tag = CaveLeverTag;
    }

    private void PullControlRoomLever(SceneObject lever)
    {
        if (!spakControlRoomOK)
        {
            texts.textTimer1();
            texts.newText2(HintTexts.LeverNeedsKeyText);
        }
        else if (!dragitControlRoomSpak)
        {
            dragitControlRoomSpak = true;
            Play(lever, LeafClips.HidingHatchLever, SpakLjud);
            Play(HideLucka, LeafClips.HidingHatchOpen);
            HideLucka.Tag = Tags.Untagged;
            HideLuckaLjud.Play();
        }
    }
}
