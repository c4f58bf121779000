namespace Chatterpup.Games.Shared.FlyingPup;

/// <summary>What the winged pup's face shows.</summary>
public enum PupMood
{
    /// <summary>A small smile, blinking now and then.</summary>
    Cheerful,

    /// <summary>Eyes wide, mouth open: a fall, a near miss.</summary>
    Wow,

    /// <summary>Eyes squeezed shut, mouth open: a crash.</summary>
    Hurt,
}
