/*
 * Walks the tutorial through its five gestures and films each step's demonstration before making
 * the gesture that ends it. Each frame in which the hand is visible is rendered a second time with
 * only the hand's group drawn, and that picture is tested for touching the edge. Edge faults are
 * collected instead of asserted at once, so one bad step doesn't keep the later strips from being
 * saved.
 */
using Chatterpup.App.Tests.Pet;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Rendering;
using Chatterpup.Tutorial;
using SkiaSharp;

namespace Chatterpup.App.Tests.Tutorial;

/// <summary>
/// The demonstrating hand, filmed through each step's demonstration (tutorial-hand/ beside the tests, one
/// strip per step): it shows every gesture within the view, and it is put away once the last is done.
/// </summary>
public sealed class TutorialHandTests
{
    private const int Shots = 7;
    /// <summary>
    /// Seven shots 2.6 / 7, about 0.37 s, apart cover 2.6 s of each step. A hand fainter than alpha
    /// 0.1 is filmed but not tested for its place.
    /// </summary>
    private const float Loop = 2.6f, Visible = 0.1f;

    [Fact]
    public void The_hand_shows_each_gesture_inside_the_view_and_is_put_away_after_the_last()
    {
        var rig = TutorialRig.Build();
        using var fonts = new FontCatalog(rig.Host.World.Log);
        using var renderer = new OffscreenRenderer(fonts, rig.Host.World.Log);
        var hand = rig.Host.Get(TutorialNames.HandPicture).GetComponent<SpriteRenderer>()!;
        var gestures = new Action[] { rig.SwipeUp, rig.SwipeLeft, rig.Slap, rig.TapBelly, rig.TapLegs };
        var faults = new List<string>();
        rig.Host.Run(0.8);
        for (var step = 1; step <= gestures.Length; step++)
        {
            var frames = new List<SKBitmap>();
            for (var shot = 0; shot < Shots; shot++)
            {
                rig.Host.Run(Loop / Shots);
                frames.Add(renderer.Render(rig.Host.World));
                if (hand.Color.A < Visible) continue;
                using var alone = HandAlone(rig, renderer, hand);
                if (ReactionFilm.TouchesEdge(alone, 1)) faults.Add($"step {step}, {shot * Loop / Shots:0.0} s into its demonstration: the hand leaves the view");
            }
            SaveStrip(frames, $"step{step}.png");
            // Watching must not advance the tutorial: the step is still the filmed one until its
            // gesture is made.
            Assert.Equal(step, rig.Script.stanje);
            gestures[step - 1]();
            rig.Pause();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(hand.Color.A < 0.05f, $"after the last step the hand should be gone; its alpha is {hand.Color.A:0.00}");
    }

    /// <summary>
    /// Takes over the frames: they are disposed once the strip is saved.
    /// </summary>
    private static void SaveStrip(List<SKBitmap> frames, string name)
    {
        using var strip = ReactionFilm.Strip(frames);
        ReactionFilm.SavePng(strip, Path.Combine(AppContext.BaseDirectory, "tutorial-hand", name));
        foreach (var f in frames) f.Dispose();
    }

    /// <summary>The frame with only the hand and its ring drawn, for where the hand is.</summary>
    private static SKBitmap HandAlone(TutorialRig rig, OffscreenRenderer renderer, SpriteRenderer hand)
    {
        // Renderers under the hand's own parent stay on. The list holds just those enabled now, so
        // restoring it doesn't switch on any that were already off.
        var others = rig.Host.World.FindObjectsOfType<Renderer>()
            .Where(r => r.Enabled && r.Transform.Parent != hand.Transform.Parent).ToList();
        foreach (var r in others) r.Enabled = false;
        try { return renderer.Render(rig.Host.World); }
        finally { foreach (var r in others) r.Enabled = true; }
    }
}
