using Chatterpup.Engine.Core;

namespace Chatterpup.Kit.Utilities;

/// <summary>
/// What the camera fixes of a process share: the screen size read by the first of them, so every scene
/// frames the same way even if the window changes later. One per world, so tests start afresh.
/// </summary>
public sealed class CameraFixState
{
    /// <summary>The screen size has been read.</summary>
    public bool procitao { get; set; }

    public int width { get; set; }

    public int height { get; set; }

    /// <summary>A camera fix has narrowed a viewport to a band.</summary>
    public bool pomerioKameru { get; set; }

    public static CameraFixState Of(World world)
    {
        var state = world.Services.Get<CameraFixState>();
        if (state == null)
        {
            state = new CameraFixState();
            world.Services.Register(state);
        }
        return state;
    }
}
