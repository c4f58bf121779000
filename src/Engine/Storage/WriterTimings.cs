namespace Chatterpup.Engine.Storage;

/// <summary>How long a background SQLite writer waits for a locked file, between retries, and for its last save at close.</summary>
/// <param name="BusySeconds">One statement's wait for another program's lock (whole seconds: the driver's unit).</param>
/// <param name="RetryInterval">After a failed save, how long until the writer tries again without new changes.</param>
/// <param name="FinalWait">How long closing the store waits for pending changes to be written.</param>
public sealed record WriterTimings(int BusySeconds, TimeSpan RetryInterval, TimeSpan FinalWait)
{
    public static readonly WriterTimings Default = new(1, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(5));
}
