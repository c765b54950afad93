using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>The Gaol's use ray: works the door, lever or switch in view when the open button is pressed.</summary>
public sealed partial class OpenDoorsSystem : LookRay
{
    /// <summary>The request. Unlike the pick-up ray's, it lapses at once if there is nothing to act on.</summary>
    public bool openTheDoor;
    public PromptButton openDoorButton;

    [FromScene]
    public disableText texts;

    public UseCase[] Cases => field ??= [.. Leaves(), .. Covers(), .. Levers(), .. Devices()];

    protected override void OnFrame()
    {
        var hit = IsSuspended ? null : Aim();
        var useCase = Match.First(Cases, hit);
        if (useCase is not null)
            openDoorButton.Show(useCase.Says(hit!), hit);
        else
            openDoorButton.Hide();
        if (Consume(ref openTheDoor))
            useCase?.Act(hit!);
    }

    private static void Play(SceneObject thing, string clip) => thing.Get<AnimationPlayer>().Play(clip);

    private void Play(SceneObject thing, string clip, AudioClip sound)
    {
        Play(thing, clip);
        audio.PlayOneShot(sound);
    }
}
