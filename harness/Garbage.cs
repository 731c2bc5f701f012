namespace Haulworks.Harness;

public static class Garbage
{
    /// <summary>
    /// The bytes that sixty frames allocate. It is the least of several tries, because the runtime now and then
    /// allocates on this thread for purposes of its own.
    /// </summary>
    public static long InASecondOf(Action frame) =>
        Enumerable
            .Range(0, 5)
            .Min(_ =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int i = 0; i < 60; i++)
                    frame();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });
}
