using Chatterpup.Engine.Core;
using Chatterpup.Frame;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Scenes;

/// <summary>Stands in for the host bridge: records the requests the frame sends it by name.</summary>
internal sealed class RecordingBridge : Component
{
    public List<string> Requests { get; } = new();

    public void Reklame(string location) => Requests.Add($"Reklame {location}");
    public void MoreGames() => Requests.Add("MoreGames");
    public void PustiVideoReklame() => Requests.Add("PustiVideoReklame");
    public void UcitajReklame(string game) => Requests.Add($"UcitajReklame {game}");
    public void LogujDogadjaj(string what) => Requests.Add($"LogujDogadjaj {what}");
}

/// <summary>Stands in for the sound bank: the numbers it was asked to play, in order.</summary>
internal sealed class RecordingSoundBank : Component
{
    public List<int> Played { get; } = new();

    public void PustiZvuk(int zvuk) => Played.Add(zvuk);
}

internal sealed class RecordingPet : IPetActions
{
    public List<int> Actions { get; } = new();

    public void PremiumAnimacije(int animacija) => Actions.Add(animacija);
}

internal sealed class RecordingLifetime : IAppLifetime
{
    public int QuitRequests { get; private set; }

    public void Quit() => QuitRequests++;
}
