namespace Chatterpup.App.Tests.Games.Arcade.Spikes;

/// <summary>
/// A scripted player: it keeps the dog bobbing around the middle of the nearest wide enough run of free
/// slots on the wall ahead, until it has the points it was asked for; then it lets the dog fall.
/// </summary>
internal static class SpikesPilot
{
    public static bool Fly(SpikesRun run, int points, double maxSeconds = 120)
    {
        run.Tap();
        for (var frame = 0; frame < maxSeconds * 60 && !run.Player.KrajIgre; frame++)
        {
            if (run.Player.progress < points && ShouldHop(run)) run.Tap();
            else run.Host.Frame();
        }
        return run.Player.KrajIgre;
    }

    /// <summary>A hop lifts the dog about a unit: hopping this far under the target keeps it bobbing round it.</summary>
    private const float Under = 0.47f;

    /// <summary>A run of two free slots leaves little room: it is worth this much extra climb to avoid one.</summary>
    private const float TightRun = 1f;

    private static bool ShouldHop(SpikesRun run)
        => run.Dog.Y < TargetHeight(run) - Under && run.Body.Velocity.Y < 0f;

    /// <summary>The middle of the run of two or more free slots on the wall ahead nearest the dog, roomier runs preferred.</summary>
    private static float TargetHeight(SpikesRun run)
    {
        var ahead = MathF.Sign(run.Player.brzXosa);
        var slots = ahead < 0 ? run.Spikes.preprekeLevo : run.Spikes.preprekeDesno;
        var taken = run.OutSlots((int)ahead).ToHashSet();
        var runs = new List<(float Middle, int Length)>();
        var start = 0;
        for (var i = 0; i <= slots.Count; i++)
        {
            if (i < slots.Count && !taken.Contains(i)) continue;
            if (i - start >= 2) runs.Add(((slots[start].Transform.Position.Y + slots[i - 1].Transform.Position.Y) / 2, i - start));
            start = i + 1;
        }
        var target = runs.Count == 0 ? 0f : runs.MinBy(r => Math.Abs(r.Middle - run.Dog.Y) + (r.Length < 3 ? TightRun : 0f)).Middle;
        return Math.Clamp(target, -3.1f, 3.15f);
    }
}
