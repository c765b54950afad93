using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>Applies the stored graphics choice when its scene starts.</summary>
public sealed class setGameQuality : Component
{
    public static void Apply(Host host) =>
        host.QualityLevel = host.Preferences[PreferenceKeys.LowGraphics] switch
        {
            0 => 1,
            1 => 0,
            _ => host.QualityLevel,
        };

    protected override void OnStart() => Apply(Host);
}
