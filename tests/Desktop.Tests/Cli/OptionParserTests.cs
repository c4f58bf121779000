/*
 * Checks how command-line arguments become DesktopOptions or a one-line error, and that the help
 * text and scene list agree with the tables behind them. Parse takes the arguments, the XDG data
 * folder and the home folder as plain values, so these cases don't depend on the environment of
 * the machine. A result has Ok set and Options filled, or Ok false and Error holding the message.
 * The last test goes through Program.Main with arguments that end the program before anything
 * starts.
 */
using Chatterpup.Desktop.Cli;

namespace Chatterpup.Desktop.Tests.Cli;

public class OptionParserTests
{
    private const string Home = "/home/pup";

    /// <summary>
    /// Each row holds the arguments, a selector for the fields to check and the expected value.
    /// Values are compared as boxed objects, so tuple element types must match exactly: Scene
    /// inside a tuple needs (int?)2, because a tuple holding a plain int is a different type. A
    /// lone nullable boxes to its bare value, so 0 is enough there.
    /// </summary>
    public static TheoryData<string[], Func<DesktopOptions, object?>, object?> Accepted => new()
    {
        { [], o => o.DataDir, "/home/pup/.local/share/chatterpup" },
        { [], o => (o.WindowWidth, o.WindowHeight, o.Renderer, o.Scene, o.NoMic, o.Stats), (540, 960, RendererKind.Gpu, (int?)null, false, false) },
        { ["--help"], o => o.ShowHelp, true },
        { ["--data-dir", "/srv/pup"], o => o.DataDir, "/srv/pup" },
        { ["--size", "720x1280"], o => (o.WindowWidth, o.WindowHeight), (720, 1280) },
        { ["--size", "1920X1080"], o => (o.WindowWidth, o.WindowHeight), (1920, 1080) },
        { ["--scene", "0"], o => o.Scene, 0 },
        { ["--scene", "9"], o => o.Scene, 9 },
        { ["--mic-wav", "a b.wav"], o => o.MicWav, "a b.wav" },
        { ["--audio-out", "out.wav"], o => o.AudioOut, "out.wav" },
        { ["--screenshot-after", "2.5", "shot.png"], o => (o.ScreenshotAfterSeconds, o.ScreenshotFile), ((double?)2.5, "shot.png") },
        { ["--screenshot-after", "0", "s.png"], o => o.ScreenshotAfterSeconds, 0.0 },
        { ["--quit-after", "3"], o => o.QuitAfterSeconds, 3.0 },
        { ["--renderer", "cpu"], o => o.Renderer, RendererKind.Cpu },
        { ["--renderer", "gpu"], o => o.Renderer, RendererKind.Gpu },
        { ["--no-mic"], o => o.NoMic, true },
        { ["--host-log", "host.log"], o => o.HostLog, "host.log" },
        { ["--stats"], o => o.Stats, true },
        { ["--frame-log", "frames.csv"], o => o.FrameLog, "frames.csv" },
        { ["--no-mic", "--stats", "--scene", "2", "--quit-after", "1.5"], o => (o.NoMic, o.Stats, o.Scene, o.QuitAfterSeconds), (true, true, (int?)2, (double?)1.5) },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Accepts(string[] args, Func<DesktopOptions, object?> field, object? expected)
    {
        var result = OptionParser.Parse(args, null, Home);

        // Passing result.Error as the message shows the parser's own complaint when a row is
        // refused unexpectedly.
        Assert.True(result.Ok, result.Error);
        Assert.Equal(expected, field(result.Options!));
    }

    /// <summary>
    /// Each expected text is only a part of the message. A missing value and a malformed one read
    /// differently: "--size" alone wants WxH, "--size 540" wants WIDTHxHEIGHT. "NaN" and "1e999"
    /// parse as doubles (the second as infinity), so a successful parse is not enough to accept a
    /// number of seconds. File clashes are found on resolved paths, so "/tmp/a/../x.wav" equals
    /// "/tmp/x.wav" and "out" equals "./out". The message names the two options in a fixed order,
    /// not in the order typed.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "stray" }, "unexpected argument 'stray'")]
    [InlineData(new[] { "--size" }, "--size wants WxH")]
    [InlineData(new[] { "--size", "540" }, "--size wants WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "axb" }, "--size wants WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "-540x960" }, "--size wants WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "10x960" }, "each side must be between")]
    [InlineData(new[] { "--size", "540x99999" }, "each side must be between")]
    [InlineData(new[] { "--scene", "-1" }, "--scene wants a scene number")]
    [InlineData(new[] { "--scene", "two" }, "--scene wants a scene number")]
    [InlineData(new[] { "--screenshot-after", "2" }, "--screenshot-after wants SECONDS and FILE")]
    [InlineData(new[] { "--screenshot-after", "soon", "s.png" }, "--screenshot-after wants SECONDS")]
    [InlineData(new[] { "--quit-after", "-3" }, "--quit-after wants SECONDS")]
    [InlineData(new[] { "--quit-after", "NaN" }, "--quit-after wants SECONDS")]
    [InlineData(new[] { "--quit-after", "1e999" }, "--quit-after wants SECONDS")]
    [InlineData(new[] { "--renderer", "vulkan" }, "--renderer wants gpu or cpu")]
    [InlineData(new[] { "--mic-wav", "" }, "--mic-wav was given an empty value")]
    [InlineData(new[] { "--stats", "--stats" }, "--stats is given twice")]
    [InlineData(new[] { "--quit-after", "--stats" }, "--quit-after wants SECONDS")]
    [InlineData(new[] { "--mic-wav", "talk.wav", "--audio-out", "talk.wav" }, "--mic-wav and --audio-out name the same file 'talk.wav'")]
    [InlineData(new[] { "--audio-out", "/tmp/a/../x.wav", "--mic-wav", "/tmp/x.wav" }, "--mic-wav and --audio-out name the same file")]
    [InlineData(new[] { "--host-log", "out", "--screenshot-after", "1", "./out" }, "--screenshot-after and --host-log name the same file")]
    [InlineData(new[] { "--frame-log", "talk.wav", "--mic-wav", "talk.wav" }, "--mic-wav and --frame-log name the same file")]
    public void Refuses_with_one_line(string[] args, string error)
    {
        var result = OptionParser.Parse(args, null, Home);

        Assert.False(result.Ok);
        Assert.Contains(error, result.Error);
        Assert.DoesNotContain('\n', result.Error!);
    }

    /// <summary>
    /// An empty, relative or absent XDG value falls back to .local/share under the home folder;
    /// only an absolute path is used.
    /// </summary>
    [Theory]
    [InlineData("/data/xdg", "/data/xdg/chatterpup")]
    [InlineData("", "/home/pup/.local/share/chatterpup")]
    [InlineData("relative/dir", "/home/pup/.local/share/chatterpup")]
    [InlineData(null, "/home/pup/.local/share/chatterpup")]
    public void Data_folder_follows_xdg_only_when_absolute(string? xdg, string expected)
        => Assert.Equal(expected, OptionParser.Parse([], xdg, Home).Options!.DataDir);

    [Fact]
    public void Help_lists_every_option_with_its_values_and_every_key()
    {
        var help = HelpText.Build();

        foreach (var option in OptionTable.All) Assert.Contains(option.Usage, help);
        // The line break and two spaces tie each key to the start of a help line. The trailing
        // space in "K ", "S " and "J " stops a longer word with the same first letter from
        // matching.
        foreach (var keys in new[] { "Escape", "Left / Right", "K ", "F11", "Q W E R T", "S ", "J " })
            Assert.Contains("\n  " + keys, help);
    }

    [Fact]
    public void Every_installed_scene_has_a_plain_name_that_the_help_and_the_refusal_list()
    {
        var world = new Chatterpup.Engine.Core.World(new Chatterpup.Engine.Diagnostics.MemoryLog());
        ScenesInstaller.Install(world);

        // The installed indexes are sorted but SceneChoices.All is not, so that table must list
        // each installed scene once and in ascending order.
        Assert.Equal(world.Scenes.Definitions.Select(d => d.Index).Order(), SceneChoices.All.Select(s => s.Number));
        Assert.Contains("9 flying pup", HelpText.Build());
        Assert.Contains("0 loader, 1 tutorial, 2 main", OptionParser.Parse(["--scene", "two"], null, Home).Error);
    }

    /// <summary>
    /// Main runs inside the test process, so add only arguments that make it return before a window
    /// or device is opened.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, Program.UsageError)]
    [InlineData(new[] { "--size", "big" }, Program.UsageError)]
    [InlineData(new[] { "--help" }, 0)]
    public void Exit_code_before_anything_starts(string[] args, int code) => Assert.Equal(code, Program.Main(args));
}
