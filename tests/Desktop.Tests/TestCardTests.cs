/*
 * Loads the test card scene into a TestHost and checks its microphone meter and its list of
 * language names. Both tests register the scene as number 0, load it, run frames and then read the
 * components of named objects. The first feeds in a computed tone, the second lays the label's
 * text out with the fonts of the machine.
 */
using Chatterpup.Desktop.Rendering;
using Chatterpup.Desktop.TestCard;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Microphone;
using Chatterpup.Testing;

namespace Chatterpup.Desktop.Tests;

public class TestCardTests
{
    [Fact]
    public void Meter_hears_what_the_microphone_records()
    {
        var host = new TestHost();
        // One second of 440 Hz at 44100 samples per second, which is 440 whole cycles.
        var tone = Enumerable.Range(0, 44100).Select(i => 0.3f * MathF.Sin(2 * MathF.PI * 440 * i / 44100f)).ToArray();
        host.World.Audio.UseMicrophone(new WavFileMicrophone(AudioClip.FromSamples("tone", tone, 1, 44100)));
        TestCardScene.Register(host.World, 0);
        host.World.Scenes.LoadNow(0);

        host.Run(0.5);

        // A sine of amplitude 0.3 has a mean absolute value of 0.3 × 2/π, × 800 ≈ 153.
        var meter = host.Get("TestCard").GetComponent<MicrophoneMeter>()!;
        Assert.InRange(meter.Loudness, 140f, 165f);
        Assert.StartsWith("Microphone: WAV file", host.Get("MicCaption").GetComponent<Engine.Rendering.TextLabel>()!.Text);
    }

    [Fact]
    public void Card_draws_every_language_name_with_a_glyph_for_each_character()
    {
        var host = new TestHost();
        TestCardScene.Register(host.World, 0);
        host.World.Scenes.LoadNow(0);
        host.Frame();
        using var fonts = new FontCatalog(host.Log);
        using var builder = new TextLayoutBuilder(fonts);

        var text = host.Get("Languages").GetComponent<Engine.Rendering.TextLabel>()!.Text;
        using var layout = builder.Build(text, Engine.Rendering.FontRole.Normal);

        // Names are separated by line breaks and by a dot between spaces, so both are split to
        // count them.
        Assert.Equal(19, text.Split('\n').Sum(line => line.Split(" · ").Length));
        // The outcome depends on the machine: without a Thai font glyphs may be missing, but the
        // log has to say so.
        if (fonts.HasThaiFont) Assert.Equal(0, layout.MissingGlyphs);
        else Assert.Contains(host.Log.Lines, l => l.Contains("no Thai font found", StringComparison.Ordinal));
    }
}
