/*
 * Checks that the PustiZvuk message plays the source at the given index of Zvuci and no other, and
 * that a number without a source only leaves a line in the log. Both tests get the component from
 * Bank, which starts the main scene first.
 */
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Frame;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Frame;

public sealed class ZvuciSveTests
{
    public static readonly TheoryData<int> Numbers = new(1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 17, 19, 20, 21, 22, 23, 24);

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Each_number_plays_its_own_source_from_the_start(int number)
    {
        var bank = Bank();
        var source = bank.Zvuci[number]!;
        source.Play();
        // Leaves the source playing part-way in, so that a time of 0 afterwards can only come from
        // a restart.
        source.PlaybackTime = 0.01f;

        bank.GameObject.SendMessage("PustiZvuk", number);

        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackTime);
        Assert.Equal(new[] { number }, bank.Zvuci.Where(s => s is { IsPlaying: true }).Select(s => bank.Zvuci.IndexOf(s)));
    }

    /// <summary>
    /// 0, 5 and 16 are missing from Numbers, and -1 cannot index a list.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(16)]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_number_without_a_sound_plays_nothing(int number)
    {
        var bank = Bank();

        bank.GameObject.SendMessage("PustiZvuk", number);

        Assert.DoesNotContain(bank.Zvuci, s => s is { IsPlaying: true });
        Assert.True(bank.World.Log is Chatterpup.Engine.Diagnostics.MemoryLog log && log.Contains($"there is no sound {number}"));
    }

    private static ZvuciSve Bank()
    {
        var run = new AppRun();
        run.App.PrviPut = false;
        run.StartMain();
        return run.Host.Get(PlatformNames.SoundBank).GetComponent<ZvuciSve>()!;
    }
}
