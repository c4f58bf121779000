using System.Numerics;
using Chatterpup.Desktop.Windowing;
using Chatterpup.Engine.Input;

namespace Chatterpup.Desktop.Input;

/// <summary>
/// Makes one pointer of the mouse's left button and the first finger down. Positions come in window pixels
/// and go to the engine in game pixels (origin bottom-left). A press in the bars is ignored with its drag and
/// release; a drag that leaves the game area is held at its edge. The mouse wheel scrolls only over the game area.
/// </summary>
public sealed class PointerRouter
{
    /// <summary>The mouse, as opposed to a finger's id.</summary>
    public const ulong Mouse = ulong.MaxValue;

    private readonly InputState _input;
    private ulong? _owner;

    public PointerRouter(InputState input) => _input = input;

    public Letterbox Box { get; set; }

    public bool IsDown => _owner != null;

    public void Down(ulong source, Vector2 windowPixel)
    {
        if (_owner != null || !Box.Contains(windowPixel)) return;
        _owner = source;
        _input.FeedPointerDown(Box.ToGame(windowPixel));
    }

    public void Move(ulong source, Vector2 windowPixel)
    {
        if (_owner == source) _input.FeedPointerMove(Box.ToGameClamped(windowPixel));
        else if (_owner == null && source == Mouse && Box.Contains(windowPixel)) _input.FeedPointerMove(Box.ToGame(windowPixel));
    }

    public void Up(ulong source, Vector2 windowPixel)
    {
        if (_owner != source) return;
        _owner = null;
        _input.FeedPointerUp(Box.ToGameClamped(windowPixel));
    }

    /// <summary>A wheel turn with the mouse over the game area; over the bars it scrolls nothing.</summary>
    public void Wheel(Vector2 windowPixel, float notches)
    {
        if (notches != 0 && Box.Contains(windowPixel)) _input.FeedScroll(notches);
    }

    /// <summary>Ends a press the system took away (focus lost, touch cancelled) where it was last seen.</summary>
    public void Cancel(ulong source, Vector2 windowPixel) => Up(source, windowPixel);
}
