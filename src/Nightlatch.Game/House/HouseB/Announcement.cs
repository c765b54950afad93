using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.House;

/// <summary>The loudspeaker's howl, which brings both men to it each time that its object is shown.</summary>
public sealed class Announcement : NoiseLure
{
    protected override void OnEnable()
    {
        Sound(ObjectLjud);
        Call<GaolHunter>();
    }
}
