using Chatterpup.Engine.Core;

namespace Chatterpup.App.Tests.Settings;

/// <summary>
/// Stands in for the objects the screens talk to (screen switcher, sound bank, bridge, leaderboard service):
/// every message it answers is written to a shared list as "object.message(argument)".
/// </summary>
internal sealed class MessageRecorder : Component
{
    public List<string> Received { get; set; } = new();

    public void UkljuciEkran(string screen) => Note(nameof(UkljuciEkran), screen);
    public void PustiZvuk(int number) => Note(nameof(PustiZvuk), number.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public void LogujSe() => Note(nameof(LogujSe));
    public void IzlogujSe() => Note(nameof(IzlogujSe));
    public void ProveriSignIn() => Note(nameof(ProveriSignIn));
    public void PustiNaOnResume() => Note(nameof(PustiNaOnResume));
    public void Reklame(string location) => Note(nameof(Reklame), location);
    public void Facebook(string text) => Note(nameof(Facebook), text);
    public void Mail(string text) => Note(nameof(Mail), text);
    public void Rate(string text) => Note(nameof(Rate), text);
    public void Share(string text) => Note(nameof(Share), text);
    public void Twitter(string text) => Note(nameof(Twitter), text);

    public static List<string> Install(World world, params string[] objectNames)
    {
        var log = new List<string>();
        foreach (var name in objectNames) world.CreateObject(name).AddComponent<MessageRecorder>().Received = log;
        return log;
    }

    private void Note(string message, string? argument = null) => Received.Add($"{Name}.{message}({argument})");
}
