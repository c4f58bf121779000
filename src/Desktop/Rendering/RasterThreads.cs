using System.Collections.Concurrent;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// The few threads that rasterise sprite images for every scene renderer in the process. A handful keeps
/// the frame thread free and makes a scene's first images side by side; fewer threads than the thread
/// pool's also mean fewer memory arenas holding the freed pixel buffers of remade images.
/// </summary>
internal static class RasterThreads
{
    public static readonly int Count = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private static readonly BlockingCollection<Action> Work = Start();

    /// <summary>Runs <paramref name="make"/> on one of the threads; the task ends with its result.</summary>
    public static Task<T> Run<T>(Func<T> make)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Work.Add(() =>
        {
            try { done.SetResult(make()); }
            catch (Exception e) { done.SetException(e); }
        });
        return done.Task;
    }

    private static BlockingCollection<Action> Start()
    {
        var work = new BlockingCollection<Action>();
        for (var i = 0; i < Count; i++)
        {
            new Thread(() =>
            {
                foreach (var job in work.GetConsumingEnumerable()) job();
            })
            { IsBackground = true, Name = "sprite raster" }.Start();
        }
        return work;
    }
}
