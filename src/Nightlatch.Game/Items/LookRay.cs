using Nightlatch.Game.Player;

namespace Nightlatch.Game.Items;

/// <summary>What the pick-up and use rays share: a short ray from the hand, which rests while the player is held.</summary>
public abstract class LookRay : Component
{
    /// <summary>Walls and bars stop the hand. Enemies do not, or nobody could pick a pocket.</summary>
    public int layerMask = Layers.World;
    public float reach = 4.5f;

    /// <summary>
    /// The ray leaves from the hand, this far ahead of the eye along the view, and runs its reach from there: a thing
    /// that fills the view is within it. The stretch between eye and hand is not skipped, so nothing is worked through
    /// a wall that the player stands against.
    /// </summary>
    public float handAhead = 2.5f;

    /// <summary>The ray leaves this object's eye along its forward axis.</summary>
    public SceneObject SeeRay;
    public AudioSource audio;
    public bool playerTaken;

    [FromScene]
    public FPSControllerNEW player;

    /// <summary>How far from the eye a thing can be worked.</summary>
    public float Span => handAhead + reach;

    protected bool IsSuspended => playerTaken || player.playerCaught || !player.Owner.Active || player.InHiding;

    /// <summary>The thing under the crosshair, if it is within reach.</summary>
    public SceneObject? Aim() => AimFrom(SeeRay.Position, SeeRay.Forward);

    /// <summary>What an eye at that place would be aiming at.</summary>
    public SceneObject? AimFrom(Vector3 eye, Vector3 direction) =>
        Scene.Physics.Raycast(eye, direction, out var hit, Span, layerMask) ? hit.Object : null;

    /// <summary>Lowers a request flag and tells whether it was up.</summary>
    protected static bool Consume(ref bool request)
    {
        var wasUp = request;
        request = false;
        return wasUp;
    }
}
