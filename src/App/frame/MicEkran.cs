using Chatterpup.Engine.Input;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>A notice with one OK button that leads to the tutorial; the back key does the same.</summary>
public sealed class MicEkran : AppComponent
{

    private ButtonTaps? _taps;

    /// <summary>The object under the pointer at the press.</summary>
    public string rez { get; private set; } = "";

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this);

    protected override void OnEnable() => Taps.Shown();

    protected override void Update()
    {
        if (Taps.InShownFrame) return;
        if (Input.GetKeyDown(Key.Escape)) World.Scenes.LoadScene(SceneList.Tutorial);
        if (Taps.Press(World.Cameras.Main) is { } pressed) rez = pressed;
        if (Taps.Release(World.Cameras.Main) == FrameNames.OkButton) World.Scenes.LoadScene(SceneList.Tutorial);
    }
}
