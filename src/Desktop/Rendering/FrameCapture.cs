using Chatterpup.Engine.Core;
using Chatterpup.Engine.Screen;

namespace Chatterpup.Desktop.Rendering;

/// <summary>The world's screen capture on the desktop: draws the current state offscreen and writes the PNG at once.</summary>
public sealed class FrameCapture : IScreenCapture
{
    private readonly World _world;
    private readonly OffscreenRenderer _renderer;

    public FrameCapture(World world, OffscreenRenderer renderer)
    {
        _world = world;
        _renderer = renderer;
    }

    public bool CapturePng(string path, int scale) => _renderer.WritePng(_world, path, scale);
}
