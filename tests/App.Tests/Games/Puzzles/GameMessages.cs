using System.Globalization;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Puzzles;

/// <summary>
/// Stands in for the kept-alive objects the puzzle games talk to by name (the bridge "Komunikacija", the
/// launch counter "AchCounter", the game services "GooglePlay"): every message is written to a shared list as
/// "object.message(argument)".
/// </summary>
internal sealed class GameMessages : Component, ILeaderboardScreen, IPlayHistory
{
    public List<string> Received { get; set; } = new();

    public void PovecajTicTac() => Note(nameof(PovecajTicTac));
    public void Reklame(string text) => Note(nameof(Reklame), text);
    public void LogujDogadjaj(string text) => Note(nameof(LogujDogadjaj), text);
    public void MoreGames() => Note(nameof(MoreGames));
    public void Share(string text) => Note(nameof(Share), text);
    public void ShowLeaderBoard(int leaderBoardID) => Note(nameof(ShowLeaderBoard), leaderBoardID.ToString(CultureInfo.InvariantCulture));
    public void RecordPlay(int leaderBoardID, int score) => Note(nameof(RecordPlay), FormattableString.Invariant($"{leaderBoardID}, {score}"));
    public void SkorZaMastermind(int score) => Note(nameof(SkorZaMastermind), score.ToString(CultureInfo.InvariantCulture));

    private void Note(string message, string? argument = null) => Received.Add($"{Name}.{message}({argument})");
}
