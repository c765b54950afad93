using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>Where one ambience gives way to another. Leaving the volume changes nothing.</summary>
public abstract class AmbienceZone : PlayerZone
{
    public backgroundSound FadeInSound;
    public backgroundSound[] FadeOutSound;

    protected void Switch()
    {
        foreach (var ambience in FadeOutSound)
            (ambience.fadeUp, ambience.fadeDown) = (false, true);
        FadeInSound.fadeUp = true;
    }
}

/// <summary>Insists on its ambience for as long as the player is inside.</summary>
public class ChangeBackgroundSound : AmbienceZone
{
    protected override void OnPlayerStay() => Switch();
}

/// <summary>Switches to its ambience as the player comes in.</summary>
public class fadeBGsounds : AmbienceZone
{
    protected override void OnPlayerEnter() => Switch();
}

/// <summary>On the balcony: the night comes up.</summary>
public sealed class triggerBalkongIn : ChangeBackgroundSound;

/// <summary>Just inside the balcony door: the house comes back.</summary>
public sealed class triggerBalkongOut : fadeBGsounds;

/// <summary>Over a drop: it also arms the thud of the landing below.</summary>
public sealed class fadeBGsoundsBR : fadeBGsounds
{
    public SceneObject landSoundTrigger;

    protected override void OnPlayerEnter()
    {
        base.OnPlayerEnter();
        landSoundTrigger.Active = true;
    }
}
