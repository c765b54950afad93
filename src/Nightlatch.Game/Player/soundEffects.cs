/*
 * Maps game events to one-off clips: a caller names the event by its method, and the method picks
 * the clip field. Play is the common way out and sounds the clip in the scene at the owner's
 * current position, while InOutHeli and UseBandage use the source field. The methods hold no state
 * and do not wait for a clip to end. The clips and the source have to be assigned before the
 * methods that use them are called.
 */
namespace Nightlatch.Game.Player;

/// <summary>The sound board: the one-off sounds that happen right where the player is.</summary>
public sealed class soundEffects : Component
{
    /// <summary>
    /// Here and below, null! only quiets the compiler's nullable warning. The field really is null
    /// until whoever sets up the component fills it.
    /// </summary>
    public AudioSource source = null!;

    public AudioClip climbLadder = null!;
    public AudioClip PCaught = null!;
    public AudioClip PCaughtNightmare = null!;
    public AudioClip exitDoorOpen = null!;
    public AudioClip playerHit = null!;
    public AudioClip hukaSig = null!;
    public AudioClip stand = null!;
    public AudioClip bedNer = null!;
    public AudioClip bedUpp = null!;
    public AudioClip manakin = null!;
    public AudioClip taserGunShoot = null!;
    public AudioClip taserGunLoad = null!;
    public AudioClip inCoffin = null!;
    public AudioClip OutCoffin = null!;
    public AudioClip landSound = null!;
    public AudioClip landBRSound = null!;
    public AudioClip landJumpSound = null!;
    public AudioClip fallFloor = null!;
    public AudioClip gunShot = null!;
    public AudioClip gunShotOpen = null!;
    public AudioClip shotgunLoad = null!;
    public AudioClip shotgunEmpty = null!;
    public AudioClip pickUpLoaded = null!;
    public AudioClip ClickStartButton = null!;
    public AudioClip plaskljud = null!;
    public AudioClip turnOnCameras = null!;
    public AudioClip switchCam = null!;
    public AudioClip genomSopnedkast = null!;
    public AudioClip inoutHeli = null!;
    public AudioClip useBandage = null!;

    public void startClimbLadder() => Play(climbLadder);

    public void playerCaught() => Play(PCaught);

    /// <summary>
    /// Starts two clips in one call, the ordinary catch and the nightmare's own on top. A change to
    /// playerCaught is therefore heard in both modes.
    /// </summary>
    public void playerCaughtNightmare()
    {
        playerCaught();
        Play(PCaughtNightmare);
    }

    public void openExitDoor() => Play(exitDoorOpen);

    public void playerGetHit() => Play(playerHit);

    public void hukarSig() => Play(hukaSig);

    public void standUp() => Play(stand);

    public void underBed() => Play(bedNer);

    public void fromBed() => Play(bedUpp);

    public void manakinLook() => Play(manakin);

    public void CrossbowShoot() => Play(taserGunShoot);

    public void CrossbowLoad() => Play(taserGunLoad);

    public void CoffinIn() => Play(inCoffin);

    public void CoffinUt() => Play(OutCoffin);

    public void playerLandSound() => Play(landSound);

    public void playerLandBRSound() => Play(landBRSound);

    public void playerLandJumpSound() => Play(landJumpSound);

    public void playerFallFloor() => Play(fallFloor);

    public void GunShoot() => Play(gunShot);

    public void GunShootOpen() => Play(gunShotOpen);

    public void loadShotgun() => Play(shotgunLoad);

    public void emptyShotgun() => Play(shotgunEmpty);

    public void loadedPickup() => Play(pickUpLoaded);

    public void clickStartButton() => Play(ClickStartButton);

    public void landInWater() => Play(plaskljud);

    public void TurnOnCam() => Play(turnOnCameras);

    public void SwitchCam() => Play(switchCam);

    public void GenomSopnedkast() => Play(genomSopnedkast);

    /// <summary>
    /// This and UseBandage bypass Play, so they depend on source being set and on its settings, and
    /// not on the owner's position passed to the scene.
    /// </summary>
    public void InOutHeli() => source.PlayOneShot(inoutHeli);

    public void UseBandage() => source.PlayOneShot(useBandage);

    /// <summary>
    /// The position is read once, when the clip starts. A new sound that should happen where the
    /// player stands belongs here.
    /// </summary>
    private void Play(AudioClip clip) => Scene.Audio.PlayAt(clip, Owner.Position);
}
