using Chatterpup.Engine.Input;

namespace Chatterpup.Desktop.Host.Overlay;

/// <summary>
/// Raised while a card of the host covers the screen: the scene then sees no presses, releases or keys
/// (the engine's input blocks them for everyone but this owner, who reads <see cref="InputState.Raw"/>).
/// </summary>
public sealed class ModalOverlay
{
    private readonly InputState _input;

    public ModalOverlay(InputState input) => _input = input;

    public bool IsShown
    {
        get => _input.ModalOwner == this;
        internal set => _input.ModalOwner = value ? this : null;
    }
}
