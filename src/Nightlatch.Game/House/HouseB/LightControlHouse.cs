/*
 * Holds the house either lit or dark, and moves everything that depends on it together through
 * SetDark. Cutting the lights starts a count in OnFrame, which calls lightOn once it passes the
 * limit. The state is also written into the names of the switch and the door, by which
 * OpenDoorsSystem picks what a press does.
 */
using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.House;

/// <summary>The house lights. Cut, they blind the men a little and free the electric door, for two minutes.</summary>
public sealed class LightControlHouse : Component
{
    public const string SwitchReady = "ElectricSwitchOff";
    public const string DoorLocked = "ElectricDoor";
    public const string DoorUnlocked = "ElectricDoorOK";
    private const string SwitchThrown = "ElectricSwitchOn";
    private const float DarkSeconds = 120;
    private static readonly Color LockedRed = new(1, 0, 0);

    public AnimationPlayer lightSwitch;

    /// <summary>Ticks at the switch for as long as the lights are off.</summary>
    public SceneObject electricSwitchSound;
    public AudioSource turnOffLightSound;
    public SceneObject electricDoor;
    public ModelView electricDoorLight;

    [FromScene]
    public GaolEye[] eyes;

    private float lightTimer;

    public bool houseLightOff { get; private set; }

    public void lightOff()
    {
        foreach (var eye in eyes)
            eye.lightOff();
        SetDark(true);
    }

    public void lightOn()
    {
        foreach (var eye in eyes)
            eye.lightOn();
        SetDark(false);
        // Left at over 120, the count would end the next blackout on its first frame.
        lightTimer = 0;
        lightSwitch.Play("ElectricSwitchOn");
        turnOffLightSound.Play();
    }

    /// <summary>
    /// Only the lamp is set here: SetDark first runs at a cut, so the switch and door must start
    /// out named SwitchReady and DoorLocked.
    /// </summary>
    protected override void OnStart() => electricDoorLight.Tint = LockedRed;

    protected override void OnFrame()
    {
        if (!houseLightOff)
            return;
        lightTimer += DeltaTime;
        if (lightTimer > DarkSeconds)
            lightOn();
    }

    private void SetDark(bool dark)
    {
        houseLightOff = dark;
        Scene.Atmosphere.MainsOn = !dark;
        electricSwitchSound.Active = dark;
        lightSwitch.Owner.Name = dark ? SwitchThrown : SwitchReady;
        electricDoor.Name = dark ? DoorUnlocked : DoorLocked;
        electricDoorLight.Tint = dark ? Color.Black : LockedRed;
    }
}
