namespace Chatterpup.Engine.Animation;

/// <summary>How a curve moves from one key to the next; the key at the start of a segment decides.</summary>
public enum Interpolation
{
    /// <summary>A straight line to the next key.</summary>
    Linear,

    /// <summary>Ease in and out: a cubic Hermite segment with automatic, overshoot-free tangents.</summary>
    Smooth,

    /// <summary>Holds this key's value until the next key.</summary>
    Step,
}
