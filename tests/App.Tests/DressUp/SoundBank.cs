using Chatterpup.Engine.Core;

namespace Chatterpup.App.Tests.DressUp;

/// <summary>Stands in for the main scene's sound bank: remembers every sound asked for.</summary>
internal sealed class SoundBank : Component
{
    public List<int> Played { get; } = new();

    public void PustiZvuk(int zvuk) => Played.Add(zvuk);
}
