using Nightlatch.Game.Player;

namespace Nightlatch.Game.Enemies;

/// <summary>Throws a body that has just been shot away from the player.</summary>
public sealed class adForceToBody : Component
{
    private const float ForcePerUnit = 500f;

    /// <summary>A shot from farther off throws him no harder.</summary>
    private const float LongestLever = 12f;

    [FromScene]
    public FPSControllerNEW player;

    protected override void OnStart()
    {
        var away = Maths.MoveTowards(Vector3.Zero, Owner.Position - player.Owner.Position, LongestLever);
        Owner.Get<RigidBody>().AddForce(away * ForcePerUnit);
    }
}
