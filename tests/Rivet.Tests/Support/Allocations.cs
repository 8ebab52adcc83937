using System.Runtime;

namespace Rivet.Tests.Support;

/// <summary>
/// Counts the bytes that a piece of work allocates on the test's own thread. A collection set off by another test can
/// make the runtime's count for this thread jump by up to a few kilobytes that nothing here allocated, so none may run
/// while the work does.
/// </summary>
internal static class Allocations
{
    // Room for what all the other tests allocate meanwhile, so that none of them has to collect.
    private const long Room = 200_000_000;

    // The runtime holds off collections for one caller at a time.
    private static readonly Lock OneAtATime = new();

    public static long Of(Action work)
    {
        lock (OneAtATime)
        {
            var isHeldOff = HoldOffCollections();
            try
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                work();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }
            finally
            {
                if (isHeldOff && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                {
                    GC.EndNoGCRegion();
                }
            }
        }
    }

    // Rarely, while another test's collection is under way, the runtime still counts a region ended early as open and
    // refuses to start one; ending it clears that.
    private static bool HoldOffCollections()
    {
        try
        {
            return GC.TryStartNoGCRegion(Room);
        }
        catch (InvalidOperationException)
        {
            try
            {
                GC.EndNoGCRegion();
            }
            catch (InvalidOperationException)
            {
            }

            return GC.TryStartNoGCRegion(Room);
        }
    }
}
