using Chatterpup.Engine.Core;

namespace Chatterpup.App.Tests.Pet;

/// <summary>Stands in for the sound bank "ZvuciSve": notes each sound number with the game time it was asked for.</summary>
public sealed class SoundLog : Component
{
    public List<(int Sound, float Time)> Played { get; } = new();

    public void PustiZvuk(int zvuk) => Played.Add((zvuk, Time.Time));
}
