namespace Chatterpup.Desktop.Host.Overlay;

/// <summary>The world's modal flag; the host's cards raise and lower it.</summary>
public sealed class ModalOverlay : IModalOverlay
{
    public bool IsShown { get; internal set; }
}
