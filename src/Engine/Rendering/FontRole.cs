namespace Chatterpup.Engine.Rendering;

/// <summary>Which system font family a label draws with.</summary>
public enum FontRole
{
    Normal,
    Bold,
    Thai,
}
