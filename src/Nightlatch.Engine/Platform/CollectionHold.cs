using System.Runtime;

namespace Nightlatch.Engine.Platform;

/// <summary>
/// Holds off garbage collections while a scene is built, its cache read beside it and its first frame readied. Nearly
/// all that a load makes stays, so each collection meanwhile would only copy the scene from one generation to the next.
/// Holds may overlap, on any thread: the first asks the runtime for room, and collections come back once the last is
/// let go, or sooner, when the room runs out.
/// </summary>
public sealed class CollectionHold : IDisposable
{
    private static readonly Lock Gate = new();
    private static int holders;
    private static bool started;

    private bool holding = true;

    /// <param name="bytes">What may be made, on every thread, before collections come back.</param>
    public CollectionHold(long bytes)
    {
        lock (Gate)
        {
            if (holders++ == 0)
                started = TryStart(bytes);
        }
    }

    /// <summary>
    /// Lets collections back in at once, whoever holds them off, for the rest of the load: one that bakes makes
    /// garbage by the gigabyte, which would otherwise pile up until the last hold was let go.
    /// </summary>
    public static void Lift()
    {
        lock (Gate)
        {
            if (!started)
                return;
            started = false;
            End();
        }
    }

    /// <summary>Whether collections are held off now.</summary>
    public static bool IsHolding => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    public void Dispose()
    {
        lock (Gate)
        {
            if (!holding)
                return;
            holding = false;
            if (--holders > 0 || !started)
                return;
            started = false;
            End();
        }
    }

    private static void End()
    {
        if (!IsHolding)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException) { }
    }

    private static bool TryStart(long bytes)
    {
        try
        {
            return GC.TryStartNoGCRegion(bytes, disallowFullBlockingGC: true);
        }
        catch (Exception refused) when (refused is ArgumentOutOfRangeException or InvalidOperationException)
        {
            return false;
        }
    }
}
