namespace Chatterpup.Desktop.Host.Overlay;

/// <summary>
/// Registered in <c>World.Services</c>. While <see cref="IsShown"/> is true a card of the host covers the
/// screen and owns the pointer and the back key: the app's input code ignores presses, releases and Escape.
/// </summary>
public interface IModalOverlay
{
    bool IsShown { get; }
}
