using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.Player;

/// <summary>A place that the player goes into at one press of the use key, and comes out of at the next.</summary>
public abstract class Hideout : ButtonAction, IOvernight
{
    public const string HideText = "Hide";
    private const string LeaveText = "Come out";
    private const Controls Withheld = Controls.Movement | Controls.Items | Controls.Crosshair;

    /// <summary>Where he stands when he has come out, and the way he faces.</summary>
    public SceneObject playerPosition;
    public Image button;
    public Label? caption;
    public Texture hideTexture;
    public Texture UnhideTexture;

    /// <summary>What the button says while it offers the place.</summary>
    public string hideText = HideText;

    [FromScene]
    public FPSControllerNEW player;

    public bool PlayerHiding { get; private set; }

    /// <summary>Whether the player could go in now, if he aimed at the place.</summary>
    public bool IsOpenToPlayer =>
        player.Owner.Active
        && !player.playerCaught
        && !player.InHiding
        && player.controls.AreShown(Controls.Stick | Controls.Actions);

    public override void TaskOnClick()
    {
        // Whoever cannot walk, being in a trap or flat on the floor, cannot crawl away either.
        if (!PlayerHiding && !player.controls.AreShown(Controls.Stick))
            return;
        SetHiding(!PlayerHiding);
        PlaySound(player.soundHolder);
        if (PlayerHiding)
            player.controls.Hide(Withheld);
        else
            player.controls.Show(Withheld);
    }

    public void Overnight() => Eject();

    /// <summary>Brings the player out whether he likes it or not, and leaves the controls to the caller.</summary>
    public void Eject()
    {
        if (!PlayerHiding)
            return;
        SetHiding(false);
        // The body was switched off beside this place, so a zone there will never see it leave.
        Owner.Active = false;
    }

    /// <summary>Whether an aim at this thing, which is part of the place, offers it.</summary>
    public virtual bool Answers(SceneObject aimed) => true;

    /// <summary>Looked after every frame by whatever offers the place, whether it is offered or not.</summary>
    public virtual void Tend() { }

    protected abstract void GoIn();

    protected abstract void ComeOut();

    protected virtual void OnHidingChanged() { }

    protected virtual void PlaySound(soundEffects sounds) { }

    /// <summary>Takes the player as hidden here, who has got in by some other way than the button.</summary>
    protected void Adopt()
    {
        if (PlayerHiding)
            return;
        PlayerHiding = true;
        player.footstepScriptHolder.stopwalk();
        player.controls.Hide(Withheld);
        ShowState();
        OnHidingChanged();
    }

    /// <summary>Gives up the place without moving the player, whom something else has taken out of it.</summary>
    /// <param name="giveBack">Nobody else will give him back the controls that hiding took.</param>
    protected void Forget(bool giveBack = false)
    {
        if (!PlayerHiding)
            return;
        PlayerHiding = false;
        if (giveBack && !player.playerCaught)
            player.controls.Show(Withheld);
        ShowState();
        OnHidingChanged();
    }

    private void SetHiding(bool hiding)
    {
        PlayerHiding = hiding;
        if (hiding)
        {
            player.footstepScriptHolder.stopwalk();
            GoIn();
        }
        else
            ComeOut();
        ShowState();
        OnHidingChanged();
    }

    private void ShowState()
    {
        button.Sprite = PlayerHiding ? UnhideTexture : hideTexture;
        caption?.Text = PlayerHiding ? LeaveText : hideText;
    }
}

/// <summary>Takes the player out of the house and into a hiding place with a view of its own, and back again.</summary>
public abstract class HideButton : Hideout
{
    /// <summary>The look from inside. Its <see cref="CameraFollowExample.player"/> is switched on while he hides.</summary>
    public CameraFollowExample underBedCam;

    protected override void GoIn()
    {
        underBedCam.player.LocalRotation = Quaternion.Identity;
        underBedCam.Level();
        underBedCam.Enabled = true;
        (player.Owner.Active, underBedCam.player.Active) = (false, true);
    }

    protected override void ComeOut()
    {
        player.PlaceAt(playerPosition);
        player.view.Level();
        (player.Owner.Active, underBedCam.player.Active) = (true, false);
    }
}

/// <summary>Under a bed, where a hunter who saw the player go will come and look.</summary>
public sealed class bedButton : HideButton
{
    public HidingBed bed;

    protected override void OnHidingChanged() => bed.SetOccupied(PlayerHiding);

    protected override void PlaySound(soundEffects sounds)
    {
        if (PlayerHiding)
            sounds.underBed();
        else
            sounds.fromBed();
    }
}

/// <summary>In a coffin, where nobody thinks of looking.</summary>
public sealed class coffinButton : HideButton
{
    /// <summary>The lid, and its pitch when it is let down over the player and when it stands open.</summary>
    public SceneObject coffinLock;
    public float lockRotXNer;
    public float lockRotXUpp;

    [FromScene]
    public OldHouseHunter[] hunters = [];

    protected override void OnHidingChanged()
    {
        coffinLock.LocalEuler = new(PlayerHiding ? lockRotXNer : lockRotXUpp, 0, 0);
        // Their eyes keep their last answer while the body is switched off: they would stand and stare for ever.
        foreach (var hunter in hunters)
            hunter.seePlayer = false;
    }

    protected override void PlaySound(soundEffects sounds)
    {
        if (PlayerHiding)
            sounds.CoffinIn();
        else
            sounds.CoffinUt();
    }
}
