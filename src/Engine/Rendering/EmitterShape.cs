namespace Chatterpup.Engine.Rendering;

/// <summary>Where particles are born and which way they fly, in the emitter's x–y plane.</summary>
public enum EmitterShape
{
    /// <summary>At the emitter, in any direction.</summary>
    Point,

    /// <summary>Anywhere on a disc of the emitter's radius, flying outwards from its centre.</summary>
    Circle,

    /// <summary>Along a base line of the emitter's radius across local x, flying within the cone angle of local +y.</summary>
    Cone,
}
