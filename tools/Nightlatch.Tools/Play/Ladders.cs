namespace Nightlatch.Tools.Play;

/// <summary>The pilot's way with a ladder of one storey, which is climbed facing +z.</summary>
public static class Ladders
{
    private const float Height = 7;

    /// <summary>The way up and the way down by a ladder under the far edge of a square hole.</summary>
    public static Passage[] Under(Pilot pilot, Vector3 middle, float hole, Func<bool>? isOpen = null)
    {
        var edge = middle + Vector3.UnitZ * hole / 2;
        var (top, foot) = (edge + Vector3.UnitZ, edge - new Vector3(0, Height, 1.2f));
        return [new(foot, top, Climb, isOpen), new(top, foot, SlideDown, isOpen)];

        void Climb()
        {
            pilot.LookAt(pilot.Eye.Position + Vector3.UnitZ * 10);
            pilot.WaitUntil(
                () => pilot.IsOffered(Keys.Use),
                3,
                "the climb button",
                new() { Stick = Pilot.MovementKeys(Vector2.UnitY, run: false) }
            );
            pilot.Press(Keys.Use);
            pilot.WaitUntil(() => pilot.Feet.Z > edge.Z + 0.3f && pilot.Body.IsGrounded, 15, "the top of the ladder");
            pilot.Wait(0.5f);
        }

        void SlideDown()
        {
            pilot.Legs.WalkStraight(foot);
            pilot.WaitUntil(() => pilot.Feet.Y < foot.Y + 0.5f, 10, "the foot of the ladder");
        }
    }
}
