/*
 * Takes an AudioOutput through the loss and return of its device, using a fake card whose presence
 * the test sets and whose frames the test pulls by hand. The frame counter shows who is rendering:
 * if it grows while nobody pulls, the output's own pump is at work. Each device notice is sent
 * after Present is set, because the output may try to open the card while handling it.
 */
using Chatterpup.Desktop.Audio;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Desktop.Tests.Audio;

/// <summary>A sound card unplugged and plugged back: the mix keeps time silently meanwhile, then plays again.</summary>
public sealed class PlaybackDeviceChangeTests
{
    [Fact]
    public void A_device_that_goes_away_hands_over_to_the_pump_and_takes_over_again_when_it_is_back()
    {
        var log = new MemoryLog();
        using var card = new FakeCard();
        using var output = AudioOutput.Open(new Silence(), card, null, log);
        Assert.True(output.Available);
        card.Pull(480);
        Assert.Equal(480, output.FramesRendered);

        output.PlaybackDeviceChanged(99, added: false);
        Assert.True(card.IsOpen, "another device going away changes nothing");

        card.Present = false;
        output.PlaybackDeviceChanged(FakeCard.OpenId, added: false);
        Assert.False(card.IsOpen);
        Assert.True(Grows(output), "while the card is gone the pump keeps the mix in time");
        // A device is announced, but the card still refuses to open, so the output must not give
        // up the pump.
        output.PlaybackDeviceChanged(5, added: true);
        Assert.True(Grows(output), "a device that cannot be opened leaves the pump running");

        card.Present = true;
        output.PlaybackDeviceChanged(5, added: true);
        Assert.True(card.IsOpen, "the card is back");
        // With nobody pulling, a growing counter would mean that the pump still runs beside the
        // card and the mix advances twice.
        Assert.False(Grows(output), "only the card renders once it is back");
        var before = output.FramesRendered;
        card.Pull(480);
        Assert.Equal(before + 480, output.FramesRendered);
        Assert.Contains(log.Lines, l => l.Contains("went away"));
        Assert.Contains(log.Lines, l => l.Contains("sound back on fake card"));
    }

    /// <summary>
    /// Waits up to 150 ms for a first new frame and stops early when one comes. A false result
    /// therefore takes the full wait, plus the last 30 ms.
    /// </summary>
    private static bool Grows(AudioOutput output)
    {
        var before = output.FramesRendered;
        var until = DateTime.UtcNow.AddMilliseconds(150);
        while (DateTime.UtcNow < until && output.FramesRendered == before) Thread.Sleep(10);
        Thread.Sleep(30);
        return output.FramesRendered > before;
    }

    /// <summary>
    /// Opens just while Present is true, and an Id of 0 means closed. It has no thread of its own,
    /// so it renders when Pull is called and at no other time.
    /// </summary>
    private sealed class FakeCard : IPlaybackDevice
    {
        public const uint OpenId = 7;

        private BlockRenderer? _renderer;

        public bool Present { get; set; } = true;
        public bool IsOpen => Id != 0;
        public uint Id { get; private set; }
        public bool IsStandIn => false;

        public bool TryOpen(BlockRenderer renderer, out string description, out string reason)
        {
            (description, reason) = Present ? ("fake card", "") : ("", "unplugged");
            if (!Present) return false;
            _renderer = renderer;
            Id = OpenId;
            return true;
        }

        /// <summary>
        /// Needs a successful TryOpen first, which supplies the renderer.
        /// </summary>
        public void Pull(int frames) => _renderer!.Render(frames);

        public void Close() => Id = 0;

        public void Dispose() => Close();
    }

    private sealed class Silence : IAudioRenderSource
    {
        public int SampleRate => 48000;
        public int Channels => 2;
        public void Render(Span<float> interleaved) => interleaved.Clear();
    }
}
