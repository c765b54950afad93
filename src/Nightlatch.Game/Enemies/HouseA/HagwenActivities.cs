using Nightlatch.Game.Common;
using Nightlatch.Game.House;

namespace Nightlatch.Game.Enemies;

/// <summary>The old woman washes up, at her first waypoint. The water goes on steaming until she is disturbed.</summary>
public sealed class WashingUp : Activity
{
    public SceneObject diskSteam;
    public SceneObject clatter;

    public override int Waypoint => 1;
    public override float Seconds => 30f;
    public override Draw Next => new(3, 32);
    public override float? StoppingDistance => 0.2f;
    protected override string Clip => "diskar";

    protected override void OnBegin() => diskSteam.Active = clatter.Active = true;

    protected override void OnEnd(Ending why) =>
        (diskSteam.Active, clatter.Active) = (why is Ending.Finished or Ending.Sight, false);
}

/// <summary>The old woman plays the piano, at her seventh waypoint. She leaves its lid open for good.</summary>
public sealed class PlayingPiano : Activity
{
    public SceneObject pianoSound;
    public AnimationPlayer pianoLucka;

    private bool pianoLuckaOpen;

    public override int Waypoint => 7;
    public override float Seconds => 30f;
    public override Draw Next => new(15, 32);
    public override float? StoppingDistance => 0.2f;
    protected override string Clip => "spelarPiano";

    protected override void OnBegin()
    {
        pianoSound.Active = true;
        if (pianoLuckaOpen)
            return;
        pianoLuckaOpen = true;
        pianoLucka.Play(DoorKinds.PianoLid.Open.Clip);
        pianoLucka.Owner.Tag = Tags.Untagged;
    }

    protected override void OnEnd(Ending why) => pianoSound.Active = false;
}
