using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>A dropped item: the men hear it hit the floor, unless a rug or water has broken its fall.</summary>
public sealed class HandObjectFalls : NoiseLure
{
    public AudioClip? waterSplash;

    private bool noSound;

    protected override void OnTriggerEnter(Collider other)
    {
        noSound |= other.HasTag(Ground.Matta) || Ground.IsWater(other);
        if (Ground.IsWater(other))
            Sound(waterSplash);
        RescueFrom(other);
    }

    protected override void OnCollision(Collider other, float speed)
    {
        OnTriggerEnter(other);
        if (speed < AudibleSpeed || other.Owner.Tag is not (Tags.Floor or Tags.Grus))
            return;
        Sound(ObjectLjud);
        if (!noSound && other.HasTag(Tags.Floor))
            Call<GaolHunter>();
    }
}

/// <summary>A loose prop: the men hear it the first time it comes down.</summary>
public sealed class HandObjectFallsOnes : NoiseLure
{
    private bool noicePlayed;

    internal override void Rearm() => noicePlayed = false;

    protected override void OnCollision(Collider other, float speed)
    {
        if (noicePlayed || !other.HasTag(Tags.Floor))
            return;
        noicePlayed = true;
        Sound(ObjectLjud);
        Call<GaolHunter>();
    }
}

/// <summary>A creaking board. It needs ten seconds before it creaks again.</summary>
public sealed class HagwenHear : NoiseLure
{
    private const float QuietSeconds = 10f;

    private bool KnarrOK;

    protected override void OnTriggerEnter(Collider other)
    {
        if (KnarrOK || !other.HasTag(Tags.Player))
            return;
        Sound(ObjectLjud);
        Call<Hunter>();
        Run(resetKnarr());
    }

    private IEnumerator<Wait> resetKnarr()
    {
        KnarrOK = true;
        yield return Wait.Seconds(QuietSeconds);
        KnarrOK = false;
    }
}
