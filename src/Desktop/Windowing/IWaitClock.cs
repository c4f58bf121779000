namespace Chatterpup.Desktop.Windowing;

/// <summary>The clock the frame pacer reads and waits on: the machine's in the app, a fake in tests.</summary>
internal interface IWaitClock
{
    /// <summary>Seconds since some fixed start.</summary>
    double Now { get; }

    /// <summary>Gives the processor away for about <paramref name="seconds"/>; may wake somewhat late.</summary>
    void Sleep(double seconds);

    /// <summary>Waits until <see cref="Now"/> reaches <paramref name="time"/> without sleeping: for the last moment before a deadline.</summary>
    void SpinUntil(double time);
}
