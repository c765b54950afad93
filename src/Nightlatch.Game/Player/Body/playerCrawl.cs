namespace Nightlatch.Game.Player;

/// <summary>Crouches the player and stands him up, at his own wish or the game's.</summary>
public sealed class playerCrawl : Component
{
    /// <summary>The capsule changes at once; the head makes up this share of its way each second.</summary>
    private const float HeadEasing = 16f;

    private readonly HashSet<Component> objectors = [];

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public soundEffects soundHolder;
    public SceneObject playerHead;
    public Button btn1;
    public Image button;
    public Texture standTexture;
    public Texture crouchTexture;

    /// <summary>The player crouches.</summary>
    public bool PlayerHukarSig => player.playerCrouch;

    public void TaskOnClick()
    {
        Assume(crouch: !PlayerHukarSig);
        player.Release();
        if (PlayerHukarSig)
            soundHolder.hukarSig();
        else
            soundHolder.standUp();
    }

    /// <summary>Stands the body up and freezes it. The caller gives the speeds back.</summary>
    public void standUp()
    {
        Assume(crouch: false);
        player.Freeze();
        soundHolder.standUp();
    }

    public void getDown()
    {
        Assume(crouch: true);
        player.Release();
    }

    /// <summary>The crouch button is on offer only while nobody objects to it.</summary>
    public void Withhold(Component objector, bool objects)
    {
        if (objects)
            objectors.Add(objector);
        else
            objectors.Remove(objector);
        btn1.Owner.Active = objectors.Count == 0;
    }

    internal void Assume(bool crouch)
    {
        var head = playerHead.Position;
        player.character.Height = (crouch ? Posture.Crouching : Posture.Standing).Height;
        playerHead.LocalPosition = Vector3.UnitY * player.Owner.ToLocal(head).Y;
        player.playerCrouch = crouch;
        button.Sprite = crouch ? crouchTexture : standTexture;
    }

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    protected override void OnFrame() =>
        playerHead.LocalPosition = Vector3.Lerp(
            Vector3.UnitY * player.Posture.HeadHeight,
            playerHead.LocalPosition,
            MathF.Exp(-HeadEasing * DeltaTime)
        );
}
