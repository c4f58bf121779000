namespace Chatterpup.Engine.Animation;

/// <summary>What a clip does at its end.</summary>
public enum WrapMode
{
    /// <summary>Plays once; a clip player stops at the end (or at the start when playing backwards) and keeps the last pose.</summary>
    Once,

    /// <summary>Starts over from the other end.</summary>
    Loop,

    /// <summary>Runs back and forth between start and end.</summary>
    PingPong,

    /// <summary>Holds the end pose and keeps counting as playing.</summary>
    ClampForever,
}
