using Chatterpup.Games.Arcade.Flappy;

namespace Chatterpup.App.Tests.Games.Arcade.Flappy;

/// <summary>
/// A scripted player: taps whenever the dog sinks below the middle of the next gap, until it has the points
/// it was asked for; then it lets the dog fall.
/// </summary>
internal static class FlappyPilot
{
    /// <summary>Flies until <paramref name="points"/> are scored, then falls to the end; false if the game never ended.</summary>
    public static bool Fly(FlappyRun run, int points, double maxSeconds = 120)
    {
        run.Tap();
        for (var frame = 0; frame < maxSeconds * 60 && !run.Game.Kraj; frame++)
        {
            if (run.Game.Predjeni < points && ShouldFlap(run)) run.Tap();
            else run.Host.Frame();
        }
        return run.Game.Kraj;
    }

    private static bool ShouldFlap(FlappyRun run)
    {
        var dog = run.Dog;
        var next = run.Game.Bandere.Select(p => p.Transform.Position).Where(p => p.X + 0.6f > dog.X).MinBy(p => p.X);
        return dog.Y < next.Y - 0.45f && run.Body.Velocity.Y < 1f;
    }
}
