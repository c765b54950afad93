using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>What a falling thing in the Old House does when it lands. Times count from the noise.</summary>
public sealed record Landing
{
    /// <summary>The tags of the floors on which it is heard.</summary>
    public string[] Floors { get; init; } = [Ground.Golv];
    public bool CallsHagwen { get; init; } = true;
    public bool CallsGranpa { get; init; }

    /// <summary>It calls again each time it is dropped.</summary>
    public bool Repeats { get; init; }

    /// <summary>When it comes to rest for good, in nobody's way.</summary>
    public float? SettlesAfter { get; init; }
    public float? VanishesAfter { get; init; }
}

/// <summary>Goes on a rigid body, and brings the old people to where it lands.</summary>
public abstract class FallingLure(Landing landing) : NoiseLure
{
    /// <summary>A bounce is part of the same noise.</summary>
    private const float BounceSeconds = 1f;

    private double quietUntil;

    protected override void OnTriggerEnter(Collider other) => RescueFrom(other);

    protected override void OnCollision(Collider other, float speed)
    {
        RescueFrom(other);
        if (speed < AudibleSpeed || Scene.Time < quietUntil)
            return;
        var heard = landing.Floors.Contains(other.HasTag(Tags.Floor) ? Ground.Golv : other.Owner.Tag);
        if (heard || other.HasTag(Ground.GolvVind))
            Sound(ObjectLjud);
        if (!heard)
            return;

        quietUntil = landing.Repeats ? Scene.Time + BounceSeconds : double.MaxValue;
        if (landing.CallsHagwen)
            Call<EnemyAIHagwen>();
        if (landing.CallsGranpa)
            Call<EnemyAIGrandpa>();
        if (landing.SettlesAfter is { } settles)
            RunAfter(settles, Settle);
        if (landing.VanishesAfter is { } vanishes)
            Owner.Destroy(vanishes);
    }

    internal override void Rearm()
    {
        StopRoutines();
        quietUntil = 0;
        SetSolid(true);
    }

    private void Settle()
    {
        Owner.Get<RigidBody>().IsKinematic = true;
        SetSolid(false);
    }

    private void SetSolid(bool solid)
    {
        foreach (var collider in Owner.InChildren<Collider>())
            collider.Enabled = solid;
    }
}
