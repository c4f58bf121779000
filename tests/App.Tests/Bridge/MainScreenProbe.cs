using Chatterpup.Engine.Core;

namespace Chatterpup.App.Tests.Bridge;

/// <summary>Stands in for the main screen "2Standardni": records the bridge's messages to it.</summary>
public sealed class MainScreenProbe : Component
{
    public List<string> Events { get; set; } = new();

    public void ProverioVideo(string text) => Events.Add("main ProverioVideo " + text);

    public void Odgledao() => Events.Add("main Odgledao");
}
