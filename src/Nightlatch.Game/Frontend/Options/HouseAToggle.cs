using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>A switch for the Old House, which cannot be stored as on while the fog is forced.</summary>
public abstract class HouseAToggle(string key) : Component
{
    private Toggle m_Toggle => Owner.Get<Toggle>();
    private bool FogIsForced => Preferences[PreferenceKeys.FogForced] != 0;

    protected override void OnStart()
    {
        Preferences.Offered(key, 2);
        m_Toggle.Changed += on =>
        {
            if (!on || !FogIsForced)
                Preferences[key] = on ? 1 : 0;
        };
    }

    protected override void OnFrame()
    {
        if (Preferences[key] == 1 || Preferences[key] == 0 && !FogIsForced)
            m_Toggle.IsOn = Preferences[key] == 1;
    }
}

/// <summary>Two more locks on the exit door.</summary>
public sealed class LocksOnOff() : HouseAToggle(PreferenceKeys.ExtraLocks);

/// <summary>Fog in the rooms.</summary>
public sealed class FogOnOff() : HouseAToggle(PreferenceKeys.Fog);
