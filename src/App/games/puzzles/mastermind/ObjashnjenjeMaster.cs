using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles.Mastermind;

/// <summary>The explanation overlay: it covers the board until any tap is released, then hides itself.</summary>
public sealed class ObjashnjenjeMaster : AppComponent
{
    private int _shownFrame = -1;

    protected override void OnEnable() => _shownFrame = Time.FrameCount;

    protected override void Update()
    {
        if (Time.FrameCount != _shownFrame && Input.PointerReleased) GameObject.SetActive(false);
    }
}
