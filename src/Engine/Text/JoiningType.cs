namespace Chatterpup.Engine.Text;

/// <summary>How a character connects to its neighbours in cursive Arabic script (Unicode joining types).</summary>
internal enum JoiningType
{
    /// <summary>U: connects to neither side (hamza, spaces, Latin, punctuation).</summary>
    NonJoining,

    /// <summary>R: connects only to the letter before it in reading order (alef, dal, reh, waw…).</summary>
    RightJoining,

    /// <summary>D: connects to both sides (beh, seen, lam…).</summary>
    DualJoining,

    /// <summary>C: makes its neighbours connect without changing shape itself (tatweel, zero-width joiner).</summary>
    JoinCausing,

    /// <summary>T: ignored when deciding the joining of its neighbours (diacritics and other marks).</summary>
    Transparent,
}
