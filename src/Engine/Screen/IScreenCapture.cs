namespace Chatterpup.Engine.Screen;

/// <summary>Renders the current frame to a PNG file; implemented by whoever draws (desktop, test host).</summary>
public interface IScreenCapture
{
    bool CapturePng(string path, int scale);
}
