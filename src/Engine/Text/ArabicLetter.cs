namespace Chatterpup.Engine.Text;

/// <summary>
/// One letter's joining type and its presentation forms. Right-joining letters have no initial or medial
/// form; those slots hold the isolated and final forms, which is what such a letter looks like there.
/// </summary>
internal readonly record struct ArabicLetter(JoiningType Joining, char Isolated, char Final, char Initial, char Medial)
{
    public static ArabicLetter Dual(char isolated, char final, char initial, char medial) =>
        new(JoiningType.DualJoining, isolated, final, initial, medial);

    public static ArabicLetter Right(char isolated, char final) =>
        new(JoiningType.RightJoining, isolated, final, isolated, final);

    public static ArabicLetter NonJoining(char isolated) =>
        new(JoiningType.NonJoining, isolated, isolated, isolated, isolated);

    public char Form(bool joinsPrevious, bool joinsNext) => (joinsPrevious, joinsNext) switch
    {
        (true, true) => Medial,
        (true, false) => Final,
        (false, true) => Initial,
        _ => Isolated,
    };
}
