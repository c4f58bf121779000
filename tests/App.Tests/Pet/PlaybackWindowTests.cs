using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// What the dog says back, read off the mixer's output: silence while it listens, then the whole word —
/// however late in the listening window it came — raised in pitch by the voice group.
/// </summary>
public sealed class PlaybackWindowTests
{
    private const int WindowFrames = 480;
    private const float Audible = 0.05f;

    [Theory]
    [InlineData(0.1, 0.4)]
    [InlineData(2.5, 0.4)]
    public void The_whole_word_is_played_back(double wordStart, double wordLength)
    {
        var pet = new PetFixture();
        pet.Microphone!.Signal = ScriptedMicrophone.Word(wordStart, wordStart + wordLength);
        var left = new List<float>();
        pet.World.Audio.Rendered += block =>
        {
            var span = block.Span;
            for (var i = 0; i < span.Length; i += 2) left.Add(span[i]);
        };
        pet.RunUntil(() => pet.Mic.prestaoSnimanje, 6);
        var playbackStart = left.Count - pet.World.Audio.Output.OutputRate / 60;
        var widest = 0f;
        pet.RunUntil(() =>
        {
            widest = MathF.Max(widest, pet.Stage.Dog.MouthInside.LocalScale.Y);
            return !pet.Listening;
        }, 5);
        Assert.True(widest > 0.3f, $"the mouth should open with the word; it opened to {widest}");
        Assert.Equal(0f, pet.Stage.Animators.States.GetFloat(DogTriggers.TalkOpening));
        Assert.All(left.Take(playbackStart), s => Assert.True(MathF.Abs(s) < 1e-3f, "the voice group is silent while the dog listens"));
        var loud = Windows(left, playbackStart).Select((rms, i) => (rms, i)).Where(w => w.rms > Audible).Select(w => w.i).ToList();
        Assert.NotEmpty(loud);
        var heard = (loud[^1] - loud[0] + 1) * WindowFrames / (double)pet.World.Audio.Output.OutputRate;
        Assert.InRange(heard, wordLength - 0.03, wordLength + 0.03);
        Assert.Equal(loud.Count, loud[^1] - loud[0] + 1);
        var pitch = Frequency(left, playbackStart + (loud[0] + 2) * WindowFrames, playbackStart + (loud[^1] - 1) * WindowFrames, pet.World.Audio.Output.OutputRate);
        Assert.InRange(pitch, ScriptedMicrophone.WordHz * ListenerVoice.PitchRatio * 0.97, ScriptedMicrophone.WordHz * ListenerVoice.PitchRatio * 1.03);
    }

    /// <summary>
    /// Talking on past the 7-second cap: the group opens while the microphone still hears the voice, and the
    /// cap cuts the repeat mid-sound. Nothing of that live voice may come out before the repeat (its own
    /// leading silence stays silent), and neither edge of the playback window may jump further than the
    /// voice itself ever moves from one sample to the next; the end fades rather than cuts.
    /// </summary>
    [Fact]
    public void The_repeat_starts_without_a_blip_and_ends_without_a_click()
    {
        var pet = new PetFixture();
        pet.Microphone!.Signal = ScriptedMicrophone.Word(0.8, 60);
        var left = new List<float>();
        pet.World.Audio.Rendered += block =>
        {
            var span = block.Span;
            for (var i = 0; i < span.Length; i += 2) left.Add(span[i]);
        };
        pet.RunUntil(() => pet.Mic.prestaoSnimanje, 12);
        var rate = pet.World.Audio.Output.OutputRate;
        var opened = left.Count - rate / 60;
        pet.RunUntil(() => !pet.Listening, 9);
        var closed = left.Count - rate / 60;
        pet.Run(0.2);

        var leadingSilence = (int)(0.1 * rate);
        Assert.All(left.Skip(opened).Take(leadingSilence), s => Assert.True(MathF.Abs(s) < 1e-3f, $"blip of {s} before the repeat"));
        var ownStep = Steps(left, opened + leadingSilence, closed).Max();
        Assert.True(ownStep > 0.01f, "the repeat is under way in the window");
        var edgeStep = Steps(left, opened, opened + leadingSilence).Concat(Steps(left, closed, left.Count)).Max();
        Assert.True(edgeStep <= ownStep, $"a step of {edgeStep:F4} at the window's edges, the voice's own steps reach {ownStep:F4}");
        Assert.True(MathF.Abs(left[^1]) < 1e-3f, "the repeat has ended");
        var peak = left.Skip(closed - rate / 10).Take(rate / 20).Max(MathF.Abs);
        var lastLoud = left.FindLastIndex(x => MathF.Abs(x) > 0.5f * peak);
        var lastHeard = left.FindLastIndex(x => MathF.Abs(x) > 0.01f * peak);
        var decayMs = (lastHeard - lastLoud) * 1000.0 / rate;
        Assert.True(decayMs >= 4, $"the repeat falls from half its level to silence in {decayMs:F2} ms: a click");
    }

    private static IEnumerable<float> Steps(List<float> samples, int from, int to)
    {
        for (var i = Math.Max(1, from); i < Math.Min(to, samples.Count); i++) yield return MathF.Abs(samples[i] - samples[i - 1]);
    }

    /// <summary>The frequency of a steady tone from its upward zero crossings.</summary>
    private static double Frequency(List<float> samples, int from, int to, int rate)
    {
        var crossings = new List<int>();
        for (var i = from + 1; i < to; i++)
            if (samples[i - 1] < 0 && samples[i] >= 0) crossings.Add(i);
        return (crossings.Count - 1) * (double)rate / (crossings[^1] - crossings[0]);
    }

    /// <summary>RMS of consecutive 10 ms windows from <paramref name="from"/> on.</summary>
    private static IEnumerable<float> Windows(List<float> samples, int from)
    {
        for (var start = Math.Max(0, from); start + WindowFrames <= samples.Count; start += WindowFrames)
        {
            var sum = 0f;
            for (var i = start; i < start + WindowFrames; i++) sum += samples[i] * samples[i];
            yield return MathF.Sqrt(sum / WindowFrames);
        }
    }
}
