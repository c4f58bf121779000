using System.Numerics;

namespace Chatterpup.Engine.Input;

/// <summary>The frame's input without the modal block, for the owner of a modal card.</summary>
public sealed class RawInput
{
    private readonly InputState _state;

    internal RawInput(InputState state) => _state = state;

    public bool PointerPressed => _state.RawPointerPressed;
    public bool PointerHeld => _state.RawPointerHeld;
    public bool PointerReleased => _state.RawPointerReleased;
    public Vector2 PointerPosition => _state.PointerPosition;
    public float ScrollDelta => _state.RawScrollDelta;

    public bool GetKeyDown(Key key) => _state.RawKeyDown(key);
    public bool GetKey(Key key) => _state.RawKey(key);
    public bool GetKeyUp(Key key) => _state.RawKeyUp(key);
}
