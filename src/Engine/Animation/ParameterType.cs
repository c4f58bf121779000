namespace Chatterpup.Engine.Animation;

public enum ParameterType
{
    /// <summary>A bool that stays set until a transition that tests it is taken.</summary>
    Trigger,
    Bool,
    Float,
    Int,
}
