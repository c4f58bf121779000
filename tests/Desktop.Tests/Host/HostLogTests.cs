/*
 * Checks the host log: how one entry is written, the order of calls and replies, the file kept
 * beside the lines in memory, and where clipboard previews are cut. One test goes through the
 * whole fixture, while the others build an entry or a log directly.
 */
using Chatterpup.Desktop.Host;

namespace Chatterpup.Desktop.Tests.Host;

public sealed class HostLogTests
{
    [Fact]
    public void Calls_and_replies_are_logged_in_order_with_time_kind_what_arguments_and_outcome()
    {
        var f = new HostFixture();
        f.Host.Run(1.5);

        f.Activity.Call("UcitajReklamuZaChurnUsera", "ssss");

        // The call comes before the send it led to, though its line already carries the outcome.
        // The 1.5 seconds run beforehand show up as 1.500.
        Assert.Equal(new[]
        {
            "1.500 call UcitajReklamuZaChurnUsera \"ssss\" => answered ChurnLoaded",
            "1.500 send Komunikacija.ChurnLoaded \"1\"",
        }, f.Log.Lines);
    }

    [Fact]
    public void Arguments_are_quoted_so_every_entry_stays_one_line()
    {
        // A quote, a line break and a backslash each turn into a backslash escape, and the empty
        // second argument still appears as a pair of quotes.
        var entry = new HostLogEntry(0.25, HostLogEntry.Call, "Reklame", new[] { "a \"b\"\nc\\d", "" }, "logged only");

        Assert.Equal("0.250 call Reklame \"a \\\"b\\\"\\nc\\\\d\" \"\" => logged only", entry.ToString());
    }

    [Fact]
    public void The_file_has_every_line_while_the_program_still_runs()
    {
        var path = Path.Combine(Path.GetTempPath(), "chatterpup-host-" + Guid.NewGuid().ToString("N"), "host.log");
        var seconds = 0.0;
        using (var log = HostLog.ToFile(path, () => seconds))
        {
            log.RecordCall("Reklame", new[] { "PocetniDeo" }, "logged only");
            seconds = 2;
            log.RecordSend("Komunikacija", "ProverioReklame", "ima");

            // The log is still open for writing, so this reader has to share write access. Reading
            // before the log is disposed shows that lines do not wait in a buffer.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(stream);
            var written = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(log.Lines, written);
        }
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(61, true)]
    public void Clipboard_previews_stop_at_sixty_characters(int length, bool cut)
    {
        var text = new string('x', length);

        var preview = HostLog.ClipboardPreview(text);

        Assert.Equal(cut ? new string('x', 60) + "…" : text, preview);
    }
}
