using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.House;

/// <summary>The loudspeaker's howl, which brings both men to it. It switches itself off, ready for the next time.</summary>
public sealed class Announcement : NoiseLure
{
    private const float RestSeconds = 10;

    protected override void OnEnable()
    {
        Sound(ObjectLjud);
        Call<GaolHunter>();
        RunAfter(RestSeconds, () => Owner.Active = false);
    }
}
