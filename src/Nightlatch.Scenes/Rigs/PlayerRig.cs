using Nightlatch.Art.Icons;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Hud;
using Figure = Nightlatch.Art.Figures.Figure;
using ThiefFigure = Nightlatch.Art.Figures.ThiefFigure;

namespace Nightlatch.Scenes.Rigs;

/// <summary>The player and his screen, whole and ready to walk. The scene must also hold one <see cref="IHouse"/>.</summary>
public sealed class PlayerRig
{
    private const float Scale = 1.547847f;
    private const float CapsuleCentre = 0.52f;
    private const float Skin = 0.03f;

    /// <summary>How far the player object is above the floor while he stands.</summary>
    private static readonly float HipHeight = (Posture.Standing.Height / 2 - CapsuleCentre) * Scale + Skin;

    /// <param name="looks">Who falls down when the player does: the thief unless given.</param>
    public PlayerRig(Scene scene, Vector3 feet = default, float yaw = 0, Figure? looks = null)
    {
        Hud = new(scene);
        Owner = scene.Add(Names.Player, feet + Vector3.UnitY * HipHeight, yaw);
        (Owner.Tag, Owner.Layer, Owner.LocalScale) = (Tags.Player, Layers.Player, new(Scale));

        // Each mover of the view has a joint of its own: posture, gait, landing, look. Below the head a unit is a unit.
        Head = Owner.AddChild("Head", Vector3.UnitY * Posture.Standing.HeadHeight);
        Head.LocalScale = new(1 / Scale);
        var gait = Head.AddChild("HeadBob").Add(new AnimationPlayer(HeadMotions.Gait));
        var knees = gait.Owner.AddChild("Landing").Add(new AnimationPlayer(HeadMotions.Land));
        var neck = knees.Owner.AddChild("Neck");
        Camera = neck.AddChild(Names.MainCamera).Add(new Camera { FieldOfView = playerCaught.UsualFieldOfView });
        var view = Camera.Owner.Add(new CameraFollowExample { player = Owner, playerHead = neck });

        var handHolder = Camera.Owner.AddChild("ObjecthandHolder");
        Hud.Groups.Register(Controls.Hand, handHolder);
        Hand = handHolder.AddChild("Hand", new(0.5f, -0.36f, 1.1f));

        Body = AddBody(view, gait, knees, looks ?? ThiefFigure.Figure);
        Catch = Owner.Add(new playerCaught { MainCam = Camera });
        AddCrouch();
        AddClimbing();
        PlayerSounds.AddTo(Camera.Owner, gait);
    }

    public GameHud Hud { get; }
    public SceneObject Owner { get; }
    public FPSControllerNEW Body { get; }
    public playerCaught Catch { get; }

    /// <summary>At the height of the eyes. It neither bobs nor pitches.</summary>
    public SceneObject Head { get; }

    /// <summary>Nothing else turns its object, so that a clip may shake it.</summary>
    public Camera Camera { get; }

    /// <summary>Where a carried thing is shown: low and to the right in the view.</summary>
    public SceneObject Hand { get; }

    private FPSControllerNEW AddBody(
        CameraFollowExample view,
        AnimationPlayer gait,
        AnimationPlayer knees,
        Figure looks
    )
    {
        var capsule = new CharacterController
        {
            Height = Posture.Standing.Height,
            Radius = 0.2f,
            Center = Vector3.UnitY * CapsuleCentre,
            SkinWidth = Skin,
            SlopeLimit = climbRay.UsualSlopeLimit,
            StepOffset = climbRay.UsualStepOffset,
        };
        var body = new FPSControllerNEW
        {
            character = Owner.Add(capsule),
            view = view,
            headBobAnimHolder = gait,
            playerJumAnim = knees,
            checkGround = Owner,
            jumpButton = Hud.Jump.Owner,
            playerRagdoll = PlayerRagdoll.Of(looks),

            // A running jump rises about one unit and carries about five.
            jumpSpeed = 16.7f,
            gravity = 2.5f,
            inAirMultiplier = 0.15f,
            hitRoofDistance = 3f,

            // With a jump or without, a drop of about 6 units hurts and one of about 11.5 ends the day.
            fallHurtLittle = 0.19f,
            fallHurtBad = 0.45f,
            jumpFallHurtLittle = 0.85f,
            jumpFallHurtBad = 1.11f,
        };
        Hud.Jump.Button.Pressed += body.Jumping;
        return Owner.Add(body);
    }

    private void AddCrouch() =>
        Owner.Add(
            new playerCrawl
            {
                playerHead = Head,
                btn1 = Hud.Crouch.Button,
                button = Hud.Crouch.Icon,
                standTexture = Pictograms.Standing,
                crouchTexture = Pictograms.Crouching,
            }
        );

    private void AddClimbing()
    {
        var ankles = Owner.AddChild("Ankles", Vector3.UnitY * (Skin - HipHeight) / Scale);
        ankles.AddChild("ClimbRay", Vector3.UnitY * 0.2f).Add<climbRay>();

        var sound = Owner.AddChild("ClimbSound");
        sound.Active = false;
        sound.Add(
            new AudioSource
            {
                Clip = BodySounds.ClimbingLoop,
                Loop = true,
                PlayOnEnable = true,
                Positional = false,
            }
        );
        var button = Hud.Action("ClimbButton", Pictograms.Climb, PlayerclimbLadder.ClimbWords, priority: -1);
        var ladder = new PlayerclimbLadder
        {
            eyeToLadder = ankles,
            climbButton = button.Owner,
            climbSound = sound,
            climbCaption = button.Caption,
            climbingSpeed = 0.3f,
            walkOffLadderSpeed = 0.25f,
        };
        button.Button.Clicked += Owner.Add(ladder).climbButtonPressed;
    }
}
