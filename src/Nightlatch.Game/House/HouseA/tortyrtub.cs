using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>
/// The iron lady's lever. Pulled or shot, it slams her doors on whoever stands between them; the clang brings the old
/// people to look inside.
/// </summary>
public sealed class tortyrtub() : Usable("tortyrspak"), IVulnerable
{
    private const float SlamSeconds = 0.25f;
    private const float ResetSeconds = 3;

    public AnimationPlayer Hdoor;
    public AnimationPlayer Vdoor;
    public AnimationPlayer tortyrSpak;

    /// <summary>The space that the doors close round.</summary>
    public Collider embrace;

    /// <summary>The clang, which switches itself off again.</summary>
    public SceneObject noiceDP;

    [FromScene]
    public OldHouseHunter[] hunters = [];

    private bool slamming;

    public override bool IsOffered => !slamming;

    public override Prompt Says => Prompt.Turn("Pull the lever");

    public void Suffer(Harm harm) => shootSpak();

    protected override void Use() => shootSpak();

    private void shootSpak()
    {
        if (!slamming)
            Run(Slam());
    }

    private IEnumerator<Wait> Slam()
    {
        slamming = true;
        Hdoor.Play(LeafClips.IronLadyRightShut);
        Vdoor.Play(LeafClips.IronLadyLeftShut);
        tortyrSpak.Play("Spak");
        yield return Wait.Seconds(SlamSeconds);
        foreach (var hunter in hunters)
            if (
                hunter is { OutOfPlay: false, KnockedOut: false }
                && embrace.Bounds.Contains(hunter.bodyCollider.Bounds.Center)
            )
                hunter.hitByIronLady = true;
        noiceDP.Active = true;
        yield return Wait.Seconds(ResetSeconds - SlamSeconds);
        // The doors bang open again. Hunters go to the newest noise, which would otherwise be the arrow falling.
        noiceDP.Active = true;
        slamming = false;
    }
}
