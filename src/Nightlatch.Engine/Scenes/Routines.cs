/*
 * Runs each routine on the caller's thread from one wait to the next. Start takes it to its first
 * wait, and WakeDue resumes it once its time has come, then sweeps out those that are over. A
 * routine that yields another is held on a stack until the inner one ends.
 */
namespace Nightlatch.Engine.Scenes;

/// <summary>The sleeping routines of a scene, woken in the order in which they began.</summary>
internal sealed class Routines(Scene scene)
{
    private readonly List<Routine> sleeping = [];

    public void Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.Owner.ActiveInScene)
            return;
        var routine = new Routine(owner, steps);
        // Listed before it runs, so that a StopAll made during its first steps finds it.
        sleeping.Add(routine);
        Advance(routine);
    }

    public void StopAll(Component owner)
    {
        // Only marks them; removal is left to WakeDue, which may be walking this list when a
        // routine calls here.
        foreach (var routine in sleeping)
            routine.Stopped |= routine.Owner == owner;
    }

    public void WakeDue()
    {
        // By index, because a resumed routine may start others, which lengthens the list. Those
        // are reached in this same pass, but their LastFrame keeps them from advancing twice in a
        // frame.
        for (var i = 0; i < sleeping.Count; i++)
            if (
                sleeping[i] is { IsOver: false } routine
                && routine.WakeTime <= scene.Time
                && routine.LastFrame != scene.FrameCount
            )
                Advance(routine);
        sleeping.RemoveAll(static routine => routine.IsOver);
    }

    private void Advance(Routine routine)
    {
        try
        {
            while (!routine.IsOver)
            {
                var steps = routine.Calls.Peek();
                if (!steps.MoveNext())
                    routine.Calls.Pop();
                else if (steps.Current.Routine is { } inner)
                    routine.Calls.Push(inner);
                else
                {
                    (routine.WakeTime, routine.LastFrame) = (scene.Time + steps.Current.Duration, scene.FrameCount);
                    return;
                }
            }
        }
        catch (Exception fault) when (scene.Host.Forgives(routine.Owner, fault))
        {
            // Ends the whole stack, so callers waiting on the inner routine do not resume either.
            routine.Stopped = true;
        }
    }

    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        /// <summary>
        /// Taken at the start; once the object's number differs, the routine is over, even if the
        /// object is active again.
        /// </summary>
        private readonly int activation = owner.Owner.Activation;

        public Component Owner => owner;
        public Stack<IEnumerator<Wait>> Calls { get; } = new([steps]);
        public double WakeTime { get; set; }
        public long LastFrame { get; set; }
        public bool Stopped { get; set; }
        public bool IsOver => Stopped || Calls.Count == 0 || activation != owner.Owner.Activation;
    }
}
