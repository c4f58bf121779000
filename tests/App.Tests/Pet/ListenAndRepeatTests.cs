/*
 * Drives whole listening cycles frame by frame with a scripted signal in place of a voice, and
 * checks their timing, state and clean-up. A cycle opens the microphone and either gives up on
 * silence or records a sound and plays it back, after which the dog is handed back. Tests move to
 * a phase with RunUntil, whose result is the time it took, and compare that with the constants of
 * MicControlC. Two tests also measure that frames of a phase allocate no memory.
 */
using System.Numerics;
using Chatterpup.Engine.Audio;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Pet;

/// <summary>The listening cycle through the scripted microphone, the mixer and its output.</summary>
public sealed class ListenAndRepeatTests
{
    /// <summary>
    /// Phases change on frame boundaries, so measured times may be off by up to three frames.
    /// </summary>
    private const double Tolerance = 3 * PetFixture.Frame;

    [Fact]
    public void Silence_gives_up_after_the_window_and_listens_again_15_s_later()
    {
        var pet = new PetFixture();
        // The frame count keeps the condition from being met at the very start, before listening
        // has begun.
        var gaveUp = pet.RunUntil(() => pet.Host.World.Time.FrameCount > 1 && !pet.Listening, 6);
        // A silent cycle lasts 0.5 s, then the read lag, then the full listening window.
        var window = 0.5 + MicControlC.ReadLagSeconds + MicControlC.ListenSeconds;
        Assert.InRange(gaveUp, window - Tolerance, window + Tolerance);
        // A cycle without sound adds one to this count, which later decides when the dog falls
        // asleep.
        Assert.Equal(1, pet.App.brojSmaranja);
        Assert.False(pet.World.Audio.Microphone.IsRecording(ScriptedMicrophone.DeviceName));
        var back = pet.RunUntil(() => pet.Listening, 3);
        Assert.InRange(back, 1.5 - Tolerance, 1.5 + Tolerance);
    }

    /// <summary>The idle dog's life, the listening cue, the level meter and the screenshot key are read every frame the dog listens.</summary>
    [Fact]
    public void Listening_frames_allocate_nothing_and_each_cycle_records_over_the_last_clip()
    {
        var pet = new PetFixture();
        pet.World.CreateObject(PetNames.ScreenshotTaker).AddComponent<Slikanje>();
        pet.RunUntil(() => pet.Mic.slusha, 3);
        var source = pet.Mic.GetComponent<AudioSource>()!;
        var clip = source.Clip;
        // Lets the first listening frames pass, so that one-time allocations are not measured.
        pet.Run(0.5);
        Assert.Equal(0, AllocatedOver(pet, frames: 90));
        // Had the window closed in the meantime, the zero would say nothing about listening
        // frames.
        Assert.True(pet.Mic.slusha, "the frames measured are the listening window's");

        // The end of this cycle has to be awaited first: slusha is still true here, so the next
        // wait would otherwise return at once with the same cycle.
        pet.RunUntil(() => !pet.Listening, 4);
        pet.RunUntil(() => pet.Mic.slusha, 4);
        Assert.Same(clip, source.Clip);
    }

    /// <summary>Recording reads the level every frame; talking back reads the output's spectrum for the mouth.</summary>
    [Fact]
    public void Recording_and_talking_back_frames_allocate_nothing()
    {
        var pet = new PetFixture();
        // The sound lasts 1.3 s, long enough for the 0.3 s of settling and 30 measured frames to
        // fall within the recording.
        pet.Microphone!.Signal = ScriptedMicrophone.Word(1.0, 2.3);
        pet.RunUntil(() => pet.Mic.snima, 3);
        pet.Run(0.3);
        var recording = AllocatedOver(pet, frames: 30);
        pet.RunUntil(() => pet.Talk.Prica, 4);
        pet.Run(0.3);
        var talking = AllocatedOver(pet, frames: 30);
        // Comparing the pair shows both numbers when either phase allocates.
        Assert.Equal((0L, 0L), (recording, talking));
        Assert.True(pet.Talk.Prica, "the frames measured are the talking's");
    }

    [Fact]
    public void The_fourth_silent_cycle_sends_the_dog_to_sleep()
    {
        var pet = new PetFixture();
        // Three silent cycles already counted make the coming one the fourth.
        pet.App.brojSmaranja = 3;
        pet.RunUntil(() => pet.State == DogTriggers.Sleep, 6);
        // The cycle is still running while the dog sleeps, but the count has already gone back to
        // 0.
        Assert.True(pet.Listening);
        Assert.Equal(0, pet.App.brojSmaranja);
        pet.Run(1.5);
        Assert.True(pet.Stage.Dog.Props.SleepBubbles.ActiveSelf, "the dream bubbles rise while the dog sleeps");
        var woke = pet.RunUntil(() => !pet.Listening, 3);
        // With the 1.5 s run above, the sleep lasts about 2.5 s in all.
        Assert.InRange(woke, 1 - Tolerance, 1 + Tolerance);
        Assert.Equal(new[] { PetSounds.FallAsleep }, pet.SoundNumbers);
        Assert.Equal(DogTriggers.Idle, pet.State);
        Assert.False(pet.Stage.Dog.Props.SleepBubbles.ActiveSelf);
    }

    [Fact]
    public void A_device_that_never_delivers_ends_the_cycle_as_silent_within_a_second()
    {
        // With no samples arriving, the cycle ends on FirstSampleTimeout instead of the read lag
        // and listening window, and it still counts as a silent one.
        var pet = new PetFixture(microphone: new ScriptedMicrophone { Delivers = false });
        var gaveUp = pet.RunUntil(() => pet.Host.World.Time.FrameCount > 1 && !pet.Listening, 4);
        Assert.InRange(gaveUp, 0.5 + MicControlC.FirstSampleTimeout - Tolerance, 0.5 + MicControlC.FirstSampleTimeout + Tolerance);
        Assert.Equal(1, pet.App.brojSmaranja);
    }

    [Fact]
    public void A_short_word_is_recorded_until_the_next_silent_second_and_talked_back()
    {
        var pet = new PetFixture();
        pet.Microphone!.Signal = ScriptedMicrophone.Word(1.0, 1.3);
        // Starts at 2 to show below that a cycle with sound neither adds to the count nor clears
        // it.
        pet.App.brojSmaranja = 2;
        pet.RunUntil(() => pet.Mic.snima, 3);
        Assert.Equal(DogTriggers.Listen, pet.State);
        var recorded = pet.RunUntil(() => pet.Mic.prestaoSnimanje, 4);
        Assert.InRange(recorded, 2 - Tolerance, 2 + Tolerance);
        Assert.Equal(DogTriggers.Talk, pet.State);
        Assert.True(pet.Talk.Prica);
        Assert.False(pet.World.Audio.Microphone.IsRecording(ScriptedMicrophone.DeviceName));
        // Once the dog talks, the listener's attenuation must be at 0 dB.
        Assert.True(pet.World.Audio.Mixer.GetFloat(PetNames.ListenerAttenuation, out var db) && db == 0f);
        var talked = pet.RunUntil(() => !pet.Listening, 4);
        // Playback outlasts the measured recording by the pre-roll: about 2 s recorded are heard
        // for 2 s plus PreRollSeconds.
        var expected = recorded + MicControlC.PreRollSeconds;
        Assert.InRange(talked, expected - Tolerance, expected + Tolerance);
        Assert.False(pet.Talk.Prica);
        Assert.Equal(2, pet.App.brojSmaranja);
        Assert.True(pet.Pet.mozeanimacija);
        Assert.True(pet.Pet.Waiting);
    }

    [Fact]
    public void Continuous_sound_is_cut_at_seven_seconds_once()
    {
        var pet = new PetFixture();
        // The sound goes on far past the limit, so only MaxRecordingSeconds can end the recording.
        pet.Microphone!.Signal = ScriptedMicrophone.Word(0.2, 60);
        pet.RunUntil(() => pet.Mic.snima, 3);
        var recorded = pet.RunUntil(() => pet.Mic.prestaoSnimanje, 9);
        Assert.InRange(recorded, MicControlC.MaxRecordingSeconds - Tolerance, MicControlC.MaxRecordingSeconds + Tolerance);
        var source = pet.Stage.Listener.GetComponent<AudioSource>()!;
        var last = source.TimeSamples;
        var talked = 0.0;
        while (pet.Listening)
        {
            pet.Host.Frame();
            talked += PetFixture.Frame;
            // The frame that ends the cycle is left out of the comparison, since a stopped source
            // need not keep its position.
            if (!pet.Listening) break;
            // A position that drops would mean that the clip has looped or been started again.
            Assert.True(source.TimeSamples >= last, "playback must not start over");
            last = source.TimeSamples;
        }
        Assert.InRange(talked, MicControlC.MaxRecordingSeconds + MicControlC.PreRollSeconds - Tolerance,
            MicControlC.MaxRecordingSeconds + MicControlC.PreRollSeconds + Tolerance);
    }

    [Fact]
    public void A_touch_during_playback_stops_it_and_hands_the_dog_back()
    {
        var pet = new PetFixture(permits: true);
        pet.Microphone!.Signal = ScriptedMicrophone.Word(0.5, 0.9);
        pet.RunUntil(() => pet.Mic.prestaoSnimanje, 5);
        // Moves well into the playback, so that the touch interrupts it rather than meeting its
        // start or end.
        pet.Run(0.3);
        var source = pet.Stage.Listener.GetComponent<AudioSource>()!;
        Assert.True(source.IsPlaying);
        pet.Host.Click(new Vector2(40, 480));
        Assert.False(pet.Listening);
        Assert.False(source.IsPlaying);
        Assert.True(pet.Pet.mozeanimacija);
        Assert.True(pet.Pet.Waiting);
    }

    [Fact]
    public void Leaving_the_scene_while_recording_ends_the_recording()
    {
        var pet = new PetFixture();
        pet.Microphone!.Signal = ScriptedMicrophone.Word(0.2, 60);
        pet.RunUntil(() => pet.Mic.snima, 3);
        // An empty scene is enough, as only the unloading of the pet's scene matters; the two
        // frames below let the load take effect.
        pet.World.Scenes.Register(9, "elsewhere", _ => { });
        pet.World.Scenes.LoadScene(9);
        pet.Host.Frame();
        pet.Host.Frame();
        Assert.False(pet.World.Audio.Microphone.IsRecording(ScriptedMicrophone.DeviceName));
        // The output must not keep a voice of the scene that was left.
        Assert.Equal(0, pet.World.Audio.Output.VoiceCount);
    }

    [Fact]
    public void Pausing_the_app_hides_the_listener()
    {
        var pet = new PetFixture();
        pet.Run(1);
        Assert.True(pet.Listening);
        pet.Host.Input.FeedPause(true);
        pet.Host.Frame();
        Assert.False(pet.Listening);
    }

    /// <summary>A steady level read through the source: 5/64 × volume 0.8 × 800 is exactly the threshold.</summary>
    [Theory]
    [InlineData(0.078125f, false)]
    [InlineData(0.0782f, true)]
    public void Only_a_loudness_above_the_threshold_is_heard(float level, bool heard)
    {
        var pet = new PetFixture();
        pet.Microphone!.Signal = _ => level;
        pet.Run(1.5);
        // The first level gives exactly 50, the second 0.0782 × 640, about 50.05. Checking the
        // value here proves that the signal was read and that equality is not enough to start a
        // recording.
        if (!heard) Assert.Equal(50f, pet.Mic.loudness);
        Assert.Equal(heard, pet.Mic.snima);
    }

    /// <summary>
    /// Counts the bytes allocated by the calling thread alone, so work on other threads does not
    /// show in the result. The loop itself allocates nothing.
    /// </summary>
    private static long AllocatedOver(PetFixture pet, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) pet.Host.Frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
