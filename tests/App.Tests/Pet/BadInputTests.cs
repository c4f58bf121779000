/*
 * Runs the listening cycle against microphones that fail, overload or stop, and against constant
 * tapping. The scripted microphone's Signal, Present and Delivers can change in the middle of a
 * run, which is how most faults are produced. Tests follow a cycle through its flags: snima turns
 * true while recording, prestaoSnimanje once the recording has ended, and Listening turns false
 * when the cycle is over. RunUntil takes a condition and a limit in seconds, and gives back the
 * time that passed.
 */
using System.Numerics;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Microphone;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// What users and machines throw at the listening cycle: a microphone that goes away or dries up while
/// recording, a signal at full scale, a WAV microphone that ends mid-word, and a finger that never stops.
/// Every cycle must end once, let the device go and hand the dog back.
/// </summary>
public sealed class BadInputTests
{
    /// <summary>
    /// Flags are only seen at frame boundaries, so measured times may be off by up to three frames.
    /// </summary>
    private const double Tolerance = 3 * PetFixture.Frame;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_microphone_lost_while_recording_ends_the_cycle_and_is_let_go(bool unplugged)
    {
        var pet = new PetFixture();
        var mic = pet.Microphone!;
        // The sound goes on for about a minute, so no silence of its own can end the recording;
        // only the lost device can.
        mic.Signal = ScriptedMicrophone.Word(0.2, 60);
        pet.RunUntil(() => pet.Mic.snima, 3);
        pet.Run(0.5);
        if (unplugged) mic.Present = false;
        else mic.Delivers = false;

        // Allows two silence windows: the one in progress still holds sound from before the loss,
        // and the next one is silent and ends the recording.
        pet.RunUntil(() => pet.Mic.prestaoSnimanje, 2 * MicControlC.SilenceWindowSeconds + Tolerance);
        pet.RunUntil(() => !pet.Listening, 3);
        Assert.False(mic.IsOpen, "the device must be closed once the recording ends");
        // Listed but mute, the device is tried again and given up within the first-sample wait; gone, it is not tried.
        if (unplugged) pet.Run(2);
        else pet.RunUntil(() => pet.Listening, 2);
        pet.RunUntil(() => !pet.Listening, 3);
        Assert.True(pet.Pet.mozeanimacija, "the dog is back to reacting");
        Assert.Equal(unplugged ? 1 : 2, mic.Openings);
        Assert.False(mic.IsOpen);

        // Covers both kinds of loss, so the same check follows either: after a tap, the dog must
        // get as far as recording again.
        mic.Present = mic.Delivers = true;
        pet.Settle();
        pet.Tap(PetZones.LegsLeft);
        pet.RunUntil(() => pet.Mic.snima, 5);
    }

    public static TheoryData<string> FullScaleSignals => new() { "noise", "clipped" };

    [Theory]
    [MemberData(nameof(FullScaleSignals))]
    public void A_full_scale_recording_is_cut_at_seven_seconds_once_and_the_dog_comes_back(string signal)
    {
        var pet = new PetFixture();
        // The clipped signal is a 200 Hz square wave that jumps between 1 and -1.
        pet.Microphone!.Signal = signal == "noise" ? Noise : t => MathF.Sin((float)(2 * Math.PI * 200 * t)) >= 0 ? 1f : -1f;
        var outputFinite = true;
        // Subscribed before the recording starts so that the replay is covered too. With &=, one
        // sample that is not finite keeps the flag false to the end.
        pet.World.Audio.Rendered += block => outputFinite &= block.Span.ToArray().All(float.IsFinite);

        pet.RunUntil(() => pet.Mic.snima, 3);
        var recorded = pet.RunUntil(() => pet.Mic.prestaoSnimanje, 9);
        Assert.InRange(recorded, MicControlC.MaxRecordingSeconds - Tolerance, MicControlC.MaxRecordingSeconds + Tolerance);
        var source = pet.Stage.Listener.GetComponent<AudioSource>()!;
        // While the dog talks, the play position may only stay or grow; a second start would show
        // as a drop.
        var last = source.TimeSamples;
        pet.Host.Frame();
        while (pet.Listening)
        {
            Assert.True(source.TimeSamples >= last, "playback must not start over");
            last = source.TimeSamples;
            var opening = pet.Stage.Animators.States.GetFloat(DogTriggers.TalkOpening);
            Assert.InRange(opening, 0f, DogTriggers.TalkOpeningMax);
            pet.Host.Frame();
        }
        Assert.True(outputFinite, "the mix must stay finite");
        Assert.False(pet.World.Audio.Microphone.IsRecording(ScriptedMicrophone.DeviceName));
        pet.RunUntil(() => pet.Listening, 2);
    }

    [Fact]
    public void A_wav_microphone_that_ends_mid_word_ends_the_recording_at_the_next_silent_second()
    {
        const int rate = 44100;
        const double wordFrom = 1.0, fileEnd = 1.8;
        var clip = new AudioClip("word", (int)(fileEnd * rate), 1, rate);
        var samples = new float[clip.Samples];
        // Samples before 1.0 s stay zero, so the clip is one second of silence followed by 0.8 s
        // of a 300 Hz tone.
        for (var i = (int)(wordFrom * rate); i < samples.Length; i++) samples[i] = 0.5f * MathF.Sin(2 * MathF.PI * 300 * i / rate);
        clip.SetData(samples, 0);
        var pet = new PetFixture(microphone: new WavFileMicrophone(clip));

        pet.RunUntil(() => pet.Mic.snima, 3);
        var startedAt = pet.World.Time.RealtimeAsDouble;
        pet.RunUntil(() => pet.Mic.prestaoSnimanje, 3);
        var recorded = pet.World.Time.RealtimeAsDouble - startedAt;
        // The first window still hears the word's last 0.8 s; the second hears nothing and ends it.
        Assert.InRange(recorded, 2 * MicControlC.SilenceWindowSeconds - Tolerance, 2 * MicControlC.SilenceWindowSeconds + Tolerance);
        pet.RunUntil(() => !pet.Listening, recorded + 1);
        pet.RunUntil(() => pet.Listening, 2);
        pet.RunUntil(() => !pet.Listening, 5);
        Assert.False(pet.Mic.snima, "after the file's end there is only silence to hear");
    }

    public static TheoryData<string> States => new() { "listening", "recording", "talking", "asleep", "reacting" };

    [Theory]
    [MemberData(nameof(States))]
    public void Rapid_tapping_in_any_state_leaks_nothing_and_the_dog_comes_back(string state)
    {
        var pet = new PetFixture();
        // Talking needs a short word, so that silence ends the recording and the replay begins.
        // The other states get a sound that outlasts them; asleep replaces it with silence in
        // EnterState.
        pet.Microphone!.Signal = ScriptedMicrophone.Word(0.2, state == "talking" ? 0.6 : 60);
        EnterState(pet, state);
        // Counted once the state is reached, because a replay may already hold a voice. Tapping
        // may add one voice at most.
        var voices = pet.World.Audio.Output.VoiceCount;
        var mostVoices = 0;
        var mostSequences = 0;
        var spots = PetZones.All.Select(pet.PixelOf).Append(new Vector2(40, 480)).ToArray();
        for (var frame = 0; frame < 1000; frame++)
        {
            // Halving the frame number keeps press and release on the same spot: frames 0 and 1
            // use the first, 2 and 3 the second. The 1000 frames make 500 taps.
            var spot = spots[frame / 2 % spots.Length];
            if (frame % 2 == 0) pet.Host.Press(spot);
            else pet.Host.Release(spot);
            mostVoices = Math.Max(mostVoices, pet.World.Audio.Output.VoiceCount);
            mostSequences = Math.Max(mostSequences, pet.Host.RunningSequences);
        }
        Assert.InRange(mostVoices, 0, voices + 1);
        Assert.InRange(mostSequences, 0, 6);

        // With silence, the next listening cycle can end without a recording, which is when the
        // device must be closed.
        pet.Microphone.Signal = _ => 0f;
        pet.Settle();
        pet.RunUntil(() => pet.Listening, 3);
        pet.RunUntil(() => !pet.Listening, 6);
        Assert.False(pet.Microphone.IsOpen);
    }

    private static void EnterState(PetFixture pet, string state)
    {
        switch (state)
        {
            case "listening": pet.RunUntil(() => pet.Mic.slusha, 3); break;
            case "recording": pet.RunUntil(() => pet.Mic.snima, 3); break;
            case "talking": pet.RunUntil(() => pet.Mic.prestaoSnimanje, 4); break;
            case "asleep":
                // Starts the count of silent cycles at the limit, so the test need not sit through
                // them before the dog falls asleep.
                pet.App.brojSmaranja = SlushanjeISmaranje.SilentCyclesBeforeSleep;
                pet.Microphone!.Signal = _ => 0f;
                pet.RunUntil(() => pet.State == DogTriggers.Sleep, 6);
                break;
            case "reacting":
                pet.Tap(PetZones.LegsLeft);
                Assert.False(pet.Pet.mozeanimacija);
                break;
        }
    }

    /// <summary>Uniform white noise at full scale, the same for every run.</summary>
    private static float Noise(double t)
    {
        // Turns the time into a sample number and scrambles it by a multiplication that wraps at
        // 32 bits and a shift. The result, 0 to uint.MaxValue, is stretched to -1 to 1: sample 0
        // stays 0 and gives -1. It depends on t alone.
        var n = (uint)(t * ScriptedMicrophone.Rate) * 2654435761u;
        n ^= n >> 15;
        return n / (float)uint.MaxValue * 2f - 1f;
    }
}
