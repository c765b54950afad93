using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>The space on either side of a shut door: Bob or Buck opens the door by walking into it.</summary>
public sealed class openDoorTrigger : Component
{
    /// <summary>A man who is further off this course is only passing by.</summary>
    private const float HeadingDegrees = 50f;

    public Door door;

    protected override void OnTriggerStay(Collider other)
    {
        if (
            other.Owner.Tag is Tags.Bob or Tags.Buck
            && door.Owner.Tag == door.Kind.Close.Tag
            && IsHeadingIn(other.Owner)
        )
            door.Open();
    }

    private bool IsHeadingIn(SceneObject man) =>
        Maths.Angle(man.Forward, (Owner.Position - man.Position).Flat()) < HeadingDegrees
        || man.Get<NavAgent>().HeldBy?.Owner == door.Owner;
}
