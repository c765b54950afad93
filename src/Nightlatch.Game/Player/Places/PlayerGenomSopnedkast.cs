namespace Nightlatch.Game.Player;

/// <summary>The ride down the garbage chute, seen through a camera of its own while the body waits at the bottom.</summary>
public sealed class PlayerGenomSopnedkast : Component
{
    public const float RideSeconds = 5.3f;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public PlayerControls controls;
    public SceneObject PlayerCamSopnedkast;
    public SceneObject PlayerSpawnAfterSopor;
    public AudioSource playerSopnedkastLjud;

    /// <summary>Raise it to start the ride.</summary>
    public bool playerInSopnedkast;

    public bool playerNonActive => player.playerSopor;

    protected override void OnFrame()
    {
        if (playerInSopnedkast && !playerNonActive && !player.playerCaught && !player.playerLandHard)
            Run(genomSopnedkast());
        playerInSopnedkast = false;
    }

    private IEnumerator<Wait> genomSopnedkast()
    {
        playerSopnedkastLjud.Play();
        player.footstepScriptHolder.stopwalk();
        player.crouchButtonScript.standUp();
        player.view.Level();
        player.PlaceAt(PlayerSpawnAfterSopor);
        controls.Hide(Controls.Play | Controls.Hand);
        player.view.Owner.Active = false;
        player.playerSopor = PlayerCamSopnedkast.Active = true;
        yield return Wait.Seconds(RideSeconds);

        player.playerSopor = PlayerCamSopnedkast.Active = false;
        controls.Show(Controls.Hand);
        // A blast at the foot of the chute may have ended the day meanwhile.
        if (player.playerCaught)
            yield break;
        player.view.Owner.Active = true;
        player.Release();
        controls.Show(Controls.Play);
    }
}
