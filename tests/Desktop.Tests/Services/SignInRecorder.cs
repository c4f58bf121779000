using Chatterpup.Engine.Core;

namespace Chatterpup.Desktop.Tests.Services;

/// <summary>Stands in for the settings screen: keeps each sign-in answer it gets.</summary>
public sealed class SignInRecorder : Component
{
    public List<string> Answers { get; set; } = new();

    public void ProverioGoogle(string stanje) => Answers.Add(stanje);
}
