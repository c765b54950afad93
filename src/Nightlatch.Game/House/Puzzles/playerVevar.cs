using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>The crank ray: winds the well's bucket up while the player looks at the crank and holds its button.</summary>
public sealed class playerVevar : LookRay
{
    public const string CrankTag = "brunnsvev";

    private const float DegreesPerSecond = 100;
    private const float RopePerSecond = 0.5f;

    public Button brunnsVevButton;

    /// <summary>The drum, which carries the crank.</summary>
    public SceneObject winch;

    /// <summary>The rope's lower end, with the bucket.</summary>
    public SceneObject rope;

    /// <summary>The rope between drum and bucket: a unit long, hanging from its origin.</summary>
    public SceneObject ropeLength;

    public bool vevInPlace;
    public bool noMoreVev;

    public playerVevar() => reach = 4;

    protected override void OnStart() => Wind(0);

    protected override void OnFrame()
    {
        var atTheCrank = vevInPlace && !noMoreVev && !IsSuspended && Aim()?.Tag == CrankTag;
        brunnsVevButton.Owner.Active = atTheCrank;
        if (atTheCrank && brunnsVevButton.IsDown)
            Wind(DeltaTime);
        else
            audio.Stop();
    }

    private void Wind(float seconds)
    {
        winch.Rotate(0, 0, DegreesPerSecond * seconds);
        rope.Position += Vector3.UnitY * RopePerSecond * seconds;
        ropeLength.LocalScale = new(1, ropeLength.Position.Y - rope.Position.Y, 1);
        if (seconds > 0 && !audio.IsPlaying)
            audio.Play();
    }
}

/// <summary>The bare axle of the well's winch.</summary>
public sealed class CrankPlace() : HandTarget("vevplace", "The well has lost its crank.", PuzzleItems.vev)
{
    public override Prompt? Says => Prompt.Fit("Fit the crank");

    public SceneObject crankInPlace;

    [FromScene]
    public playerVevar vevaHolder;

    protected override void Use()
    {
        PutInPlace(crankInPlace);
        Owner.Tag = playerVevar.CrankTag;
        vevaHolder.vevInPlace = true;
    }
}

/// <summary>Where the rope ends its way up: the winding is over for good, and the bucket gives up what is in it.</summary>
public sealed class stopRopeTrigger : Component
{
    public const string RopeEndTag = "stoprope";

    /// <summary>A spare safe key. It rides up in plain sight, but is no item until the bucket has arrived.</summary>
    public SceneObject inBucket;

    [FromScene]
    public playerVevar vevaHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(RopeEndTag))
            (vevaHolder.noMoreVev, inBucket.Tag) = (true, HandItem.safekey.Tag);
    }
}
