using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Scenes.Rigs;

/// <summary>What the player hears of himself: his steps, the wind of a fall, and the sound board.</summary>
internal static class PlayerSounds
{
    private const float OwnStepsVolume = 0.56f;

    public static void AddTo(SceneObject ears, AnimationPlayer gait)
    {
        gait.Owner.Add(
            new Footsteps
            {
                headBob = gait,
                // Under the hunters' steps by some 5 dB more than their clips are, so that a man coming along the
                // other side of a wall is not lost under the player's own steps.
                source = gait.Owner.Add(new AudioSource { Positional = false, Volume = OwnStepsVolume }),
                footstepConcrete = Steps.PlayerFloor,
                floors = new(Steps.PlayerBoards, Steps.PlayerStone, Steps.PlayerCarpet),
                footstepConcreteSticky = Steps.PlayerSticky,
                footstepGrus = Steps.PlayerGravel,
                footstepWater = Steps.PlayerWater,
            }
        );

        var wind = gait.Owner.AddChild("FallSound");
        wind.Active = false;
        var gust = wind.Add(new AudioSource { Positional = false, Loop = true });
        wind.Add(new playerFallingSound { source = gust, fallWindSound = BodySounds.FallingWindLoop });

        // The board is not part of the body, which is switched off while the player hides.
        var board = ears.Scene.Add(Names.SoundEffects);
        board.Add(new FollowTransform { targetTransform = ears });
        board.Add(Board(board.Add(new AudioSource { Positional = false })));
    }

    private static soundEffects Board(AudioSource source) =>
        new()
        {
            source = source,
            climbLadder = BodySounds.ClimbLadder,
            PCaught = Stingers.Caught,
            PCaughtNightmare = Stingers.CaughtNightmare,
            exitDoorOpen = DoorSounds.HeavyOpen,
            playerHit = BodySounds.Struck,
            hukaSig = BodySounds.Crouch,
            stand = BodySounds.Stand,
            bedNer = BodySounds.UnderBed,
            bedUpp = BodySounds.OutFromBed,
            manakin = Stingers.Scare,
            taserGunShoot = WeaponSounds.TaserShot,
            taserGunLoad = WeaponSounds.TaserLoad,
            inCoffin = BodySounds.IntoCoffin,
            OutCoffin = BodySounds.OutOfCoffin,
            landSound = BodySounds.LandFatal,
            landBRSound = BodySounds.LandHard,
            landJumpSound = BodySounds.Land,
            fallFloor = Impacts.FloorGivesWay,
            gunShot = WeaponSounds.RevolverShot,
            gunShotOpen = WeaponSounds.ShotgunOpen,
            shotgunLoad = WeaponSounds.ShotgunLoad,
            shotgunEmpty = WeaponSounds.EmptyClick,
            pickUpLoaded = WeaponSounds.RevolverLoad,
            ClickStartButton = MenuSounds.Press,
            plaskljud = BodySounds.LandInWater,
            turnOnCameras = MachineSounds.CamerasOn,
            switchCam = MachineSounds.CameraSwitch,
            genomSopnedkast = BodySounds.DownTheChute,
            inoutHeli = BodySounds.IntoSeat,
            useBandage = ItemSounds.Bandage,
        };
}
