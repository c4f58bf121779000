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
