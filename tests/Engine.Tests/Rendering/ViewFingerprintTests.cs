/*
 * Checks that the fingerprint of a view changes when the picture would and stays the same when it
 * would not. Each test builds the same small scene, lets it settle, takes a fingerprint, then
 * changes something or runs more frames and compares. The changes live in a table of named
 * actions, and the theory runs each against a fresh scene. A new visible property is covered by
 * adding an entry to that table.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.Engine.Tests.Rendering;

public class ViewFingerprintTests
{
    private static readonly Sprite Dot = new("dot", 10, 10, c => c.Clear(SKColors.Red));
    private static readonly Sprite OtherDot = new("other dot", 10, 10, c => c.Clear(SKColors.Blue));

    /// <summary>
    /// Several entries rule out shortcuts. "Hallo" is as long as "Hello", so a label's size alone
    /// would not show the change. The parent turns while the sprite's own local values stay put,
    /// and the material's colour changes without touching the renderer. The new sprite uses the
    /// same drawing as the existing one and is given no position of its own. Raising the sorting
    /// order moves nothing and only alters what covers what.
    /// </summary>
    private static readonly Dictionary<string, Action<World>> Changes = new()
    {
        ["a sprite moves"] = w => Sprite(w).Transform.Position += new Vector3(0.01f, 0, 0),
        ["its parent turns"] = w => w.Find("holder")!.Transform.LocalEulerAngles = new Vector3(0, 0, 1),
        ["a sprite is tinted"] = w => Sprite(w).Color = new Color(1, 1, 1, 0.9f),
        ["a sprite gets another drawing"] = w => Sprite(w).Sprite = OtherDot,
        ["a sprite flips"] = w => Sprite(w).FlipX = true,
        ["the shared material's colour changes"] = w => Sprite(w).SharedMaterial!.Color = new Color(0.5f, 1, 1),
        ["a sprite goes in front of the label"] = w => Sprite(w).SortingOrder = 10,
        ["a sprite is hidden"] = w => Sprite(w).GameObject.SetActive(false),
        ["a sprite is disabled"] = w => Sprite(w).Enabled = false,
        ["a new sprite appears"] = w => w.CreateObject("new").AddComponent<SpriteRenderer>().Sprite = Dot,
        ["a label's text changes"] = w => Label(w).Text = "Hallo",
        ["a label's colour changes"] = w => Label(w).Color = Color.FromHex("#FF0000"),
        ["a line gets a point"] = w => w.Find("line")!.GetComponent<LineRenderer>()!.Points.Add(new Vector3(1, 1, 0)),
        ["the camera moves"] = w => w.Cameras.Main!.Transform.Position += new Vector3(0, 0.1f, 0),
        ["the camera's background changes"] = w => w.Cameras.Main!.BackgroundColor = Color.FromHex("#000000"),
        ["the screen changes size"] = w => w.Screen.SetSize(600, 960),
    };

    /// <summary>
    /// The theory receives only the names, which are readable in test results; the test looks the
    /// action up by its name.
    /// </summary>
    public static TheoryData<string> ChangeNames => new(Changes.Keys);

    /// <summary>
    /// The actions find objects by the names given here, so renaming one breaks them. The sprite
    /// hangs under "holder" so that a parent's change can be tested, and "far away" sits at x =
    /// 500, outside the camera's view.
    /// </summary>
    private static TestHost Scene() => new TestHost().Scene(w =>
    {
        var cam = w.CreateObject("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();
        var holder = w.CreateObject("holder");
        var sprite = w.CreateObject("sprite", holder).AddComponent<SpriteRenderer>();
        sprite.Sprite = Dot;
        sprite.SharedMaterial = new Material("shared");
        w.CreateObject("label").AddComponent<TextLabel>().Text = "Hello";
        var line = w.CreateObject("line").AddComponent<LineRenderer>();
        line.Points.Add(Vector3.Zero);
        line.Points.Add(new Vector3(1, 0, 0));
        w.CreateObject("far away").AddComponent<SpriteRenderer>().Sprite = Dot;
        w.Find("far away")!.Transform.Position = new Vector3(500, 0, 0);
    });

    private static SpriteRenderer Sprite(World w) => w.Find("sprite")!.GetComponent<SpriteRenderer>()!;
    private static TextLabel Label(World w) => w.Find("label")!.GetComponent<TextLabel>()!;

    /// <summary>
    /// Runs two frames before reading, so that start-up work of a new scene, or a change made just
    /// before, does not show up as a difference later.
    /// </summary>
    private static int Settled(TestHost host)
    {
        host.Frames(2);
        return ViewFingerprint.Of(host.World);
    }

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void Whatever_changes_on_screen_changes_the_fingerprint(string change)
    {
        var host = Scene();
        var before = Settled(host);

        // One frame must be enough for the change to reach the fingerprint.
        Changes[change](host.World);
        host.Frame();

        Assert.NotEqual(before, ViewFingerprint.Of(host.World));
    }

    [Fact]
    public void Steady_frames_and_changes_out_of_view_keep_it()
    {
        var host = Scene();
        var before = Settled(host);

        host.Frames(5);
        Assert.Equal(before, ViewFingerprint.Of(host.World));

        // The object really moves, but it is out of view before and after, so the picture is the
        // same.
        host.Get("far away").Transform.Position += new Vector3(0, 1, 0);
        host.Frame();
        Assert.Equal(before, ViewFingerprint.Of(host.World));
    }

    [Fact]
    public void Live_particles_change_it_and_a_paused_game_does_not()
    {
        var host = Scene();
        var sparks = host.World.CreateObject("sparks").AddComponent<ParticleEmitter>();
        sparks.StartSpeed = (1f, 1f);
        // Ten frames give the emitter time to have particles in flight; with a speed of 1, one
        // more frame must then make a difference.
        host.Frames(10);
        var moving = ViewFingerprint.Of(host.World);
        host.Frame();
        Assert.NotEqual(moving, ViewFingerprint.Of(host.World));

        host.World.Time.TimeScale = 0;
        // The fingerprint is taken again after pausing, so the comparison covers only frames at
        // time scale 0. The particles are still on screen but must stand still.
        var paused = Settled(host);
        host.Frames(3);
        Assert.Equal(paused, ViewFingerprint.Of(host.World));
    }
}
