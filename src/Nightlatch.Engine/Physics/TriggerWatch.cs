namespace Nightlatch.Engine.Physics;

/// <summary>Keeps track of what is inside which trigger. Only pairs of which one has moved are looked at again.</summary>
internal sealed class TriggerWatch(PhysicsWorld world)
{
    private readonly List<Visit> visits = [];
    private readonly List<ColliderProxy> nearby = [];

    public void Review(List<ColliderProxy> moved)
    {
        foreach (var visit in visits)
            visit.Inside &= !visit.Trigger.IsRestless && !visit.Visitor.IsRestless;
        foreach (var mover in moved)
        {
            if (mover.IsGone)
                continue;
            world.Gather(mover.Shape.Bounds, nearby);
            foreach (var other in nearby)
                if (CanMeet(mover.Collider, other.Collider) && mover.Shape.Overlaps(other.Shape))
                    Confirm(mover.Collider.IsTrigger ? (mover, other) : (other, mover));
        }
    }

    public void SendEvents()
    {
        // Exits go first: stepping from one zone into the next must end with the next one's word.
        foreach (var visit in visits)
            if (!visit.Inside)
                visit.Send(Hook.TriggerExit);
        foreach (var visit in visits)
        {
            if (!visit.Inside)
                continue;
            if (!visit.Announced)
                visit.Send(Hook.TriggerEnter);
            visit.Announced = true;
            visit.Send(Hook.TriggerStay);
        }
        visits.RemoveAll(static visit => !visit.Inside || visit.IsVoid);
    }

    private bool CanMeet(Collider a, Collider b) =>
        a.IsTrigger != b.IsTrigger && a.Carrier != b.Carrier && !world.Ignores(a, b);

    private void Confirm((ColliderProxy Trigger, ColliderProxy Visitor) pair)
    {
        foreach (var visit in visits)
            if (visit.Trigger == pair.Trigger && visit.Visitor == pair.Visitor)
            {
                visit.Inside = true;
                return;
            }
        visits.Add(new(pair.Trigger, pair.Visitor));
    }

    private sealed class Visit(ColliderProxy trigger, ColliderProxy visitor)
    {
        public ColliderProxy Trigger => trigger;
        public ColliderProxy Visitor => visitor;
        public bool Inside { get; set; } = true;
        public bool Announced { get; set; }

        /// <summary>One of the two was switched off, which ends a visit without an exit.</summary>
        public bool IsVoid => trigger.IsGone || visitor.IsGone;

        public void Send(Hook hook)
        {
            if (IsVoid)
                return;
            PhysicsWorld.Notify(trigger.Collider, hook, visitor.Collider);
            PhysicsWorld.Notify(visitor.Collider, hook, trigger.Collider);
        }
    }
}
