namespace Chatterpup.Engine.Timing;

/// <summary>
/// Game and real time. Values are fixed for a frame (inside a fixed step, <see cref="Time"/> is the fixed
/// time and <see cref="DeltaTime"/> the fixed step). A time-scale change applies from the next frame.
/// </summary>
public sealed class Clock
{
    /// <summary>The longest frame the game clock advances by; longer hitches are dropped.</summary>
    public const double MaxFrameSeconds = 0.1;

    private double _time, _fixedTime, _unscaled, _real, _levelLoad;
    private float _delta, _unscaledDelta;

    public float Time => (float)(InFixedStep ? _fixedTime : _time);
    public double TimeAsDouble => InFixedStep ? _fixedTime : _time;
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _delta;
    public float FixedDeltaTime { get; set; } = 0.02f;
    public float FixedTime => (float)_fixedTime;
    public float UnscaledTime => (float)_unscaled;
    public float UnscaledDeltaTime => _unscaledDelta;
    public float RealtimeSinceStartup => (float)_real;
    public double RealtimeAsDouble => _real;
    public float TimeSinceLevelLoad => (float)(_time - _levelLoad);
    public int FrameCount { get; private set; }

    /// <summary>0 stops game time, fixed steps and game-time waits; Update and real time go on.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Frames per second the host paces the loop at; scenes may ask for more.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool InFixedStep { get; private set; }

    internal double FixedAccumulator { get; private set; }

    internal void BeginFrame(double realDelta)
    {
        FrameCount++;
        _real += Math.Max(0, realDelta);
        var unscaled = Math.Clamp(realDelta, 0, MaxFrameSeconds);
        var scaled = unscaled * Math.Max(0f, TimeScale);
        _unscaledDelta = (float)unscaled;
        _delta = (float)scaled;
        _unscaled += unscaled;
        _time += scaled;
        FixedAccumulator += scaled;
    }

    /// <summary>Enters the next fixed step if one is due.</summary>
    internal bool TryEnterFixedStep()
    {
        // A small epsilon keeps 0.02 s frames at exactly one step despite rounding.
        if (FixedAccumulator + 1e-9 < FixedDeltaTime) return false;
        FixedAccumulator -= FixedDeltaTime;
        _fixedTime += FixedDeltaTime;
        InFixedStep = true;
        return true;
    }

    internal void LeaveFixedStep() => InFixedStep = false;

    internal void MarkLevelLoaded() => _levelLoad = _time;
}
