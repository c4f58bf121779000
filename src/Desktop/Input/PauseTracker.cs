using Chatterpup.Engine.Input;

namespace Chatterpup.Desktop.Input;

/// <summary>The app is paused while its window has no focus or is minimised; only changes reach the engine.</summary>
public sealed class PauseTracker
{
    private readonly InputState _input;
    private bool _unfocused;
    private bool _minimised;
    private bool _paused;

    public PauseTracker(InputState input) => _input = input;

    public void Focus(bool focused)
    {
        _unfocused = !focused;
        Apply();
    }

    public void Minimised(bool minimised)
    {
        _minimised = minimised;
        Apply();
    }

    private void Apply()
    {
        var paused = _unfocused || _minimised;
        if (paused == _paused) return;
        _paused = paused;
        _input.FeedPause(paused);
    }
}
