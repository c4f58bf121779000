using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Rendering;

/// <summary>
/// A hash of everything the cameras show after a frame step: the screen's size, every enabled camera, and
/// every renderer some camera saw, with what decides its look (transform, layer, order, material, its own
/// drawing, colour, text, points or particles). Two equal fingerprints in a row mean the second frame
/// would be drawn like the first, so a host may leave the screen as it is. Call after the step.
/// </summary>
public static class ViewFingerprint
{
    public static int Of(World world)
    {
        var look = new HashCode();
        look.Add(world.Screen.Width);
        look.Add(world.Screen.Height);
        var cameras = world.Cameras.InDrawOrder;
        for (var i = 0; i < cameras.Count; i++) cameras[i].AddLook(ref look);
        // Draw order is part of the look: a renderer moved in front of another changes the frame.
        var renderers = world.Renderers.InDrawOrder;
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i].IsVisible) renderers[i].AddLook(ref look);
        return look.ToHashCode();
    }
}
