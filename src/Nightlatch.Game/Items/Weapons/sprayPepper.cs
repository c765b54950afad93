using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.Items;

/// <summary>The pepper spray: a second's burst for each charge, which blinds the old woman if she stands in it.</summary>
public sealed class sprayPepper : Component
{
    public static readonly HandItem Kind = new("pepperspray", "Pepper spray");

    private const float BurstSeconds = 1;
    private const float Reach = 8;
    private const float ConeDegrees = 30;

    /// <summary>The cloud and its hiss. It leaves along its forward axis.</summary>
    public SceneObject spray;

    [FromScene]
    public checkSprayCounter checkSpray;

    [FromScene]
    public PickUp hand;

    [FromScene]
    public EnemyAIHagwen? hagwen;

    public bool sprayTime => spray.Active;

    public void TaskOnClick()
    {
        if (checkSpray.sprayCounter <= 0)
            checkSpray.checkingSpray();
        else if (!sprayTime)
            Run(time());
    }

    protected override void OnStep()
    {
        if (spray.ActiveInScene && hagwen is { IsLive: true, Absent: false } && Reaches(hagwen.eye.Position))
            hagwen.hagwenHitByPepper();
    }

    private IEnumerator<Wait> time()
    {
        checkSpray.sprayCounter--;
        spray.Active = true;
        yield return Wait.Seconds(BurstSeconds);
        spray.Active = false;
    }

    private bool Reaches(Vector3 face)
    {
        var way = face - hand.SeeRay.Position;
        return way.Length() < Reach
            && Maths.Angle(hand.SeeRay.Forward, way) < ConeDegrees
            && !Scene.Physics.Linecast(hand.SeeRay.Position, face, out _, Layers.Opaque, solidsOnly: true);
    }
}

/// <summary>The charges left in the pepper spray. Nothing refills it.</summary>
public sealed class checkSprayCounter : Component
{
    public const string sprayEmptyText = "The spray is empty.";

    public int sprayCounter = 5;

    [FromScene]
    public InventoryController inventory;

    public void checkingSpray() => inventory.Tell(sprayEmptyText);
}
