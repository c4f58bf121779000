namespace Chatterpup.Engine.Rendering;

public enum SimulationSpace
{
    /// <summary>Particles keep their world place once born; moving the emitter leaves them behind.</summary>
    World,

    /// <summary>Particles live in the emitter's local space and move with it.</summary>
    Local,
}
