namespace Nightlatch.Game.Enemies;

/// <summary>Buck: carries the baton and the cage key, and loses some of his pace once he has had to hurry.</summary>
public sealed class EnemyAIBuck : GaolHunter
{
    private const float ToTheCageSpeed = 6f;

    private static readonly float[] WindedSpeeds = [3f, 4.5f, 6f, 8.5f];
    private static readonly Habits His = new("Buck", LoseSightSeconds: 8, SearchSeconds: 8, DoorHabit.Gaol);

    /// <summary>On his belt while the player is locked in the cage.</summary>
    public SceneObject burKey;

    public override Habits Habits => His;
    protected override int CatchTurn => 1;

    public void setBuckSpeed() => ChooseChaseSpeed(WindedSpeeds);

    internal override void SetHuntMusic(bool hunting) => huntMusicHolder.buckHunting = hunting;

    internal override void OnHurry()
    {
        if (playerBur)
            SetChaseSpeed(ToTheCageSpeed);
        else
            setBuckSpeed();
    }

    protected override void HandOver() => catchState.buckTakePlayer = true;
}
