namespace Chatterpup.Engine.Rendering;

/// <summary>Which system font family a label draws with.</summary>
public enum FontRole
{
    Normal,
    Bold,
    Thai,

    /// <summary>The Thai family in its bold weight, for labels that are bold in every other script.</summary>
    ThaiBold,
}
