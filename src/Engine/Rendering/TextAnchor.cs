namespace Chatterpup.Engine.Rendering;

/// <summary>Which point of the text block sits at the label's position.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
