using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;

namespace Chatterpup.Games.Puzzles.Mastermind.Scene;

/// <summary>
/// The scene's labels in the slots of its two loaders, filled in as the builders make them: label i of
/// <see cref="XMLMastermind"/> and of <see cref="XMLMastermind2"/>.
/// </summary>
internal sealed class MastermindTexts
{
    // XMLMastermind's slots.
    public const int FirstBack = 0, FirstForward = 3, LastForward = 5, PlayButton = 6, HowToButton = 7, LeaderboardButton = 8,
        ExitButton = 9, Title = 10, Subtitle = 11, FirstPage = 12, PauseTitle = 15, WonTitle = 16, LostTitle = 17,
        SecretCode = 18, BoardScore = 19, WonScore = 20, WonBest = 21, LostScore = 22, LostBest = 23, NextCode = 24,
        OkCaption = 25, BoardHint = 26, Explanation = 27;

    // XMLMastermind2's slots.
    public const int PauseRestart = 0, LostRestart = 1, PauseGames = 2, LostGames = 3, PauseContinue = 4;

    public TextLabel?[] Main { get; } = new TextLabel?[28];

    /// <summary>Labels the scaled table fills (texts the two loaders do not have).</summary>
    public List<TextElement> Captions { get; } = new();
    public TextLabel?[] Panels { get; } = new TextLabel?[5];

    public void Fill(XMLMastermind main, XMLMastermind2 panels, uniqueLocalization captions)
    {
        main.Tekstovi = Ordered(Main, nameof(XMLMastermind));
        panels.Tekstovi = Ordered(Panels, nameof(XMLMastermind2));
        captions.Texts = Captions;
    }

    private static List<TextLabel> Ordered(TextLabel?[] slots, string loader)
    {
        int missing = Array.IndexOf(slots, null);
        if (missing >= 0) throw new InvalidOperationException($"{loader}'s label {missing} was not made by the scene's builders");
        return slots.Select(l => l!).ToList();
    }
}
