using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A volume on the way to or from the sauna, which puts its steam up or away.</summary>
public abstract class SaunaSteam(bool rises) : PlayerZone
{
    public SceneObject bastuSteam;

    protected override void OnPlayerEnter() => bastuSteam.Active = rises;
}

/// <summary>The player comes this way to the sauna.</summary>
public sealed class TriggerBastuOn() : SaunaSteam(rises: true);

/// <summary>The player goes this way from it.</summary>
public sealed class TriggerBastuOff() : SaunaSteam(rises: false);
