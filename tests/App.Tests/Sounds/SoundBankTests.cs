using Chatterpup.Sounds;
using static Chatterpup.App.Tests.Sounds.SignalMeasures;

namespace Chatterpup.App.Tests.Sounds;

public class SoundBankTests
{
    private static readonly double Ceiling = Math.Pow(10, -1 / 20.0);
    private static readonly double Floor = Math.Pow(10, -20 / 20.0);

    /// <summary>Every number the main scene plays, with the length its moment leaves it (seconds).</summary>
    [Theory]
    [InlineData(1, 1.5, 2.2)]   // falling asleep: the sleep sequence moves on 2.2 s after the sound starts
    [InlineData(2, 0.9, 1.4)]   // slap in the middle: bonk, stars and the shake, as long as the bonk
    [InlineData(3, 0.6, 1.6)]   // milk: several gulps
    [InlineData(4, 0.8, 1.6)]   // trumpet fanfare
    [InlineData(6, 0.7, 1.1)]   // leg tap: boop, giggle, the paw set down
    [InlineData(7, 0.6, 2.0)]   // scratch, shown with the rainbow for 2.1 s
    [InlineData(8, 0.3, 1.5)]   // wink
    [InlineData(9, 1.0, 1.5)]   // swipe whoosh and the dizzy warble
    [InlineData(10, 0.8, 1.4)]  // tail boing, also the jump's
    [InlineData(11, 0.9, 1.3)]  // slap from the left, stars and the shake
    [InlineData(12, 0.9, 1.3)]  // slap from the right, stars and the shake
    [InlineData(13, 0.9, 1.5)]  // slide whistle down and the spring back
    [InlineData(14, 0.7, 1.0)]  // rubbery wobble
    [InlineData(15, 0.9, 1.2)]  // belly bomp and giggle
    [InlineData(17, 0.9, 1.2)]  // belly squeak and a pleased hum
    [InlineData(19, 1.2, 2.5)]  // applause
    [InlineData(20, 0.05, 0.12)] // button click
    [InlineData(21, 0.1, 0.5)]  // wardrobe change
    [InlineData(22, 0.1, 0.5)]  // hiccup, repeated every 1.2 s
    [InlineData(23, 0.5, 1.5)]  // dragon picture
    [InlineData(24, 0.4, 1.2)]  // cat picture
    public void Every_bank_number_the_main_scene_plays_has_a_sound_of_fitting_length(int number, double shortest, double longest)
    {
        Assert.True(BuiltSounds.Catalog.Bank.TryGetValue(number, out var sound), $"bank number {number} is missing");
        Assert.Equal(number, sound.BankNumber);
        Assert.False(sound.Loops);
        Assert.InRange(sound.Seconds, shortest, longest);
    }

    [Theory]
    [MemberData(nameof(BuiltSounds.AllNames), MemberType = typeof(BuiltSounds))]
    public void Every_sound_is_finite_level_centred_and_of_sensible_length(string name)
    {
        var pcm = BuiltSounds.Catalog[name].Pcm;

        Assert.All(pcm, x => Assert.True(float.IsFinite(x)));
        double peak = Peak(pcm);
        Assert.True(peak <= Ceiling && peak > Floor, $"{name} peaks at {Decibels(peak):F2} dBFS; expected (−20, −1]");
        Assert.True(Math.Abs(Mean(pcm)) < 1e-4, $"{name} has a DC offset of {Mean(pcm):E2}");
        Assert.InRange(pcm.Length / (double)SampleRate, 0.05, 2.5);
    }

    [Theory]
    [MemberData(nameof(BuiltSounds.OneShotNames), MemberType = typeof(BuiltSounds))]
    public void Every_one_shot_starts_and_ends_at_silence(string name)
    {
        var sound = BuiltSounds.Catalog[name];
        var pcm = sound.Pcm;

        Assert.False(sound.Loops);
        double peak = Peak(pcm);
        const int edge = 4; // 0.1 ms: anything that jumps faster than this is heard as a click
        Assert.True(Math.Abs(pcm[0]) <= 0.01 * peak && Math.Abs(pcm[^1]) <= 0.01 * peak,
            $"{name} starts at {pcm[0]:F4} and ends at {pcm[^1]:F4}");
        Assert.True(Peak(pcm.AsSpan(0, edge)) <= 0.1 * peak, $"{name} jumps in within 0.1 ms");
        Assert.True(Peak(pcm.AsSpan(pcm.Length - edge)) <= 0.1 * peak, $"{name} is cut off in its last 0.1 ms");
    }

    [Theory]
    [MemberData(nameof(BuiltSounds.LoopNames), MemberType = typeof(BuiltSounds))]
    public void Loops_wrap_without_a_seam_and_start_near_silence(string name)
    {
        var sound = BuiltSounds.Catalog[name];
        var pcm = sound.Pcm;
        double largestStep = 0;
        for (int i = 1; i < pcm.Length; i++) largestStep = Math.Max(largestStep, Math.Abs(pcm[i] - pcm[i - 1]));

        Assert.True(sound.Loops);
        Assert.True(Math.Abs(pcm[0] - pcm[^1]) <= largestStep, $"{name}'s wrap jumps more than any step inside it");
        Assert.True(Math.Abs(pcm[0]) <= 0.02 * Peak(pcm), $"{name} starts at {pcm[0]:F4}");
    }

    /// <summary>Measured on the smack itself: the stars and the shake after it are the same on both sides.</summary>
    [Fact]
    public void The_slap_from_the_right_is_brighter_than_the_slap_from_the_left()
    {
        int smack = SampleRate / 4;
        double left = SpectralCentroid(BuiltSounds.Catalog.Bank[11].Pcm.AsSpan(0, smack));
        double right = SpectralCentroid(BuiltSounds.Catalog.Bank[12].Pcm.AsSpan(0, smack));

        Assert.True(right > 1.2 * left, $"centroids: left {left:F0} Hz, right {right:F0} Hz");
    }

    /// <summary>Measured across the held note, so its vibrato (about ±1.3 %) averages out.</summary>
    [Fact]
    public void The_trumpet_fanfare_opens_on_G4_and_holds_its_last_note_on_C5()
    {
        var pcm = BuiltSounds.Catalog.Bank[4].Pcm;
        double opening = FundamentalHz(pcm, start: (int)(0.03 * SampleRate));
        double held = Enumerable.Range(0, 9).Average(i => FundamentalHz(pcm, start: (int)((0.45 + 0.05 * i) * SampleRate)));

        Assert.InRange(opening, 392.0 * 0.99, 392.0 * 1.01);
        Assert.InRange(held, 523.25 * 0.99, 523.25 * 1.01);
    }

    [Fact]
    public void The_achievement_chime_is_short_and_bright_and_opens_on_C6()
    {
        var sound = BuiltSounds.Catalog[SoundNames.Achievement];

        Assert.InRange(sound.Seconds, 0.5, 1.0);
        Assert.True(SpectralCentroid(sound.Pcm) > 1500, $"centroid {SpectralCentroid(sound.Pcm):F0} Hz");
        Assert.InRange(FundamentalHz(sound.Pcm, start: (int)(0.02 * SampleRate), maxHz: 1500), 1046.5 * 0.99, 1046.5 * 1.01);
    }

    [Fact]
    public void Every_declared_name_has_a_sound()
    {
        var declared = typeof(SoundNames).GetFields().Select(f => (string)f.GetRawConstantValue()!).ToList();

        Assert.Equal(declared.Order(), BuiltSounds.Catalog.Sounds.Select(s => s.Name).Order());
    }

    [Fact]
    public void Building_twice_gives_the_same_bytes()
    {
        var again = SoundCatalog.Build();

        Assert.All(BuiltSounds.Catalog.Sounds, sound =>
            Assert.True(sound.Pcm.AsSpan().SequenceEqual(again[sound.Name].Pcm), $"{sound.Name} differs between builds"));
    }
}
