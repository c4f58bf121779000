using Chatterpup.Engine.Core;

namespace Chatterpup.App.Tests.Services;

/// <summary>Stands in for the settings screen: writes each sign-in answer as "settings ProverioGoogle state".</summary>
public sealed class SignInProbe : Component
{
    public List<string> Events { get; set; } = new();

    public void ProverioGoogle(string stanje) => Events.Add("settings ProverioGoogle " + stanje);
}
