namespace Chatterpup.Engine.Core;

/// <summary>
/// A world-wide service that runs at fixed points of the frame (physics, animation, audio bookkeeping).
/// Systems run in the order they were added.
/// </summary>
public interface IEngineSystem
{
    /// <summary>At the start of the frame, after input, before fixed steps and Update (device data in).</summary>
    void BeginFrame() { }

    /// <summary>After the components' FixedUpdate of each fixed step (physics integration and contacts).</summary>
    void FixedStep() { }

    /// <summary>After Update and the timed sequences, before LateUpdate (animation evaluation).</summary>
    void AfterUpdate() { }

    /// <summary>After LateUpdate, before drawing.</summary>
    void AfterLateUpdate() { }
}
