/*
 * Starts one-off sounds on request, with one public method for each event that other code can
 * report. Nearly all go through the private Play, which starts the clip at the spot where the
 * owner stands at the time of the call. InOutHeli and UseBandage go through the component's own
 * source instead. Nothing is remembered between calls, so they may come in any order.
 */
namespace Nightlatch.Game.Player;

/// <summary>The sound board: the one-off sounds that happen right where the player is.</summary>
public sealed class soundEffects : Component
{
    /// <summary>
    /// Only InOutHeli and UseBandage use this source. Play never passes it on, so changing it
    /// leaves the other sounds as they are.
    /// </summary>
    public AudioSource source;

    public AudioClip climbLadder;
    public AudioClip PCaught;
    public AudioClip PCaughtNightmare;
    public AudioClip exitDoorOpen;
    public AudioClip playerHit;
    public AudioClip hukaSig;
    public AudioClip stand;
    public AudioClip bedNer;
    public AudioClip bedUpp;
    public AudioClip manakin;
    public AudioClip taserGunShoot;
    public AudioClip taserGunLoad;
    public AudioClip inCoffin;
    public AudioClip OutCoffin;
    public AudioClip landSound;
    public AudioClip landBRSound;
    public AudioClip landJumpSound;
    public AudioClip fallFloor;
    public AudioClip gunShot;
    public AudioClip gunShotOpen;
    public AudioClip shotgunLoad;
    public AudioClip shotgunEmpty;
    public AudioClip pickUpLoaded;
    public AudioClip ClickStartButton;
    public AudioClip plaskljud;
    public AudioClip turnOnCameras;
    public AudioClip switchCam;
    public AudioClip genomSopnedkast;
    public AudioClip inoutHeli;
    public AudioClip useBandage;

    public void startClimbLadder() => Play(climbLadder);

    public void playerCaught() => Play(PCaught);

    /// <summary>
    /// Layers a second clip over the ordinary one in the same call. Call this in place of
    /// playerCaught, not after it, or the ordinary clip is started twice.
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

    public void InOutHeli() => source.PlayOneShot(inoutHeli);

    public void UseBandage() => source.PlayOneShot(useBandage);

    /// <summary>
    /// Hands over a position and not the object, so the call itself does not tie the sound to a
    /// player who moves on.
    /// </summary>
    private void Play(AudioClip clip) => Scene.Audio.PlayAt(clip, Owner.Position);
}
