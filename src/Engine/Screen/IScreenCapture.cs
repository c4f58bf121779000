namespace Chatterpup.Engine.Screen;

/// <summary>Writes the current frame to a PNG file; implemented by whoever draws (desktop, test host).</summary>
public interface IScreenCapture
{
    /// <summary>
    /// Takes the frame as it stands and writes it at <paramref name="scale"/> times the screen's size, in the
    /// background where the host can. <paramref name="done"/> runs on the frame loop once the file is
    /// written (true) or could not be (false). Returns false when nothing can be captured here.
    /// </summary>
    bool CapturePng(string path, int scale, Action<bool>? done);
}
