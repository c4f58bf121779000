/*
 * Passes each frame's input through one ButtonTaps and lists what comes back, so that a test can
 * read the presses, animated names, taps and back keys afterwards.
 */
using Chatterpup.Engine.Input;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Kit;

/// <summary>A screen that only records what its taps and the back key tell it.</summary>
public sealed class TapProbe : AppComponent
{
    private ButtonTaps? _taps;

    public List<string> Presses { get; } = new();
    public List<string> Animated { get; } = new();
    public List<string> Taps { get; } = new();
    public int Backs { get; private set; }

    /// <summary>
    /// Built on first use, because a field initializer cannot pass this.
    /// </summary>
    private ButtonTaps ButtonTaps => _taps ??= new ButtonTaps(this, Animated.Add);

    public void ForgetPress() => ButtonTaps.Forget();

    protected override void OnEnable() => ButtonTaps.Shown();

    protected override void Update()
    {
        // Skips the frame of showing, so the key or press that opened the screen is not recorded.
        if (ButtonTaps.InShownFrame) return;
        if (Input.GetKeyDown(Key.Escape)) Backs++;
        if (ButtonTaps.Press(World.Cameras.Main) is { } pressed) Presses.Add(pressed);
        if (ButtonTaps.Release(World.Cameras.Main) is { } tapped) Taps.Add(tapped);
    }
}
