namespace Nightlatch.Game.House;

/// <summary>A bolt of the cell's grate. Once it has been worked out, it drops and its glint goes out, and it is soon gone.</summary>
public sealed class sprintScript : Component
{
    public const string Clip = "sprintAnim";

    private const float HangingSeconds = 1;
    private const float LyingSeconds = 5;

    public SceneObject sparcle1;

    private bool sprintGone;

    protected override void OnFrame()
    {
        if (sprintGone || !Owner.Get<AnimationPlayer>().IsPlaying(Clip))
            return;
        sprintGone = true;
        Run(sprintTimer());
    }

    private IEnumerator<Wait> sprintTimer()
    {
        yield return Wait.Seconds(HangingSeconds);
        Owner.Get<RigidBody>().IsKinematic = sparcle1.Active = false;
        Owner.Destroy(LyingSeconds);
    }
}
