using System.Collections.Concurrent;
using System.Diagnostics;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;
using Xunit.Abstractions;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>
/// Every label of every screen in all nineteen languages, measured with the real fonts: legible, inside its
/// drawing and the view, clear of the others, as big as in English. Each screen is brought up once per
/// language (the main scene's screens in one run of it), side by side on the machine's cores. With CHATTERPUP_LAYOUT_SHOTS naming a
/// folder, each measured moment is also drawn there as a PNG to look at.
/// </summary>
public sealed class LayoutCheckTests
{
    private const int MaxListed = 300;
    private readonly ITestOutputHelper _output;

    public LayoutCheckTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void Every_label_is_legible_on_every_screen_in_every_language()
    {
        var clock = Stopwatch.StartNew();
        var shots = Environment.GetEnvironmentVariable("CHATTERPUP_LAYOUT_SHOTS");
        var measured = MeasureEverywhere(shots);

        var english = measured[Languages.English].ToDictionary(m => m.Moment, m => Sizes(m.Labels));
        var failures = new List<string>();
        foreach (var language in Languages.StoredNames)
            foreach (var (moment, view, labels) in measured[language])
            {
                var reference = language == Languages.English ? null : english[moment];
                failures.AddRange(LegibilityRules.Check(labels, view, reference).Select(f => $"{moment} · {language} · {f}"));
            }
        _output.WriteLine($"{measured.Values.Sum(m => m.Count)} screens measured in {clock.Elapsed.TotalSeconds:0.0} s");
        Assert.True(failures.Count == 0, $"{failures.Count} labels are hard to read:\n" + string.Join("\n", failures.Take(MaxListed)));
    }

    /// <summary>
    /// Every language's moments in screen order. The work is shared out by language and screen, the main
    /// scene's screens of a language together (they are visited in one run of it), so the cores stay busy to the end.
    /// </summary>
    private static Dictionary<string, List<Measured>> MeasureEverywhere(string? shots)
    {
        var screens = CheckedScreens.All;
        var groups = Enumerable.Range(0, screens.Count).GroupBy(i => screens[i].InMainScene ? -1 : i).Select(g => g.ToList()).ToList();
        var work = Languages.StoredNames.SelectMany(language => groups.Select(group => (language, group))).ToList();
        var results = new ConcurrentDictionary<(string, int), List<Measured>>();
        using var measurers = new ThreadLocal<LabelMeasurer>(() => new LabelMeasurer(), trackAllValues: true);
        Parallel.ForEach(work, item => MeasureGroup(item.language, item.group, measurers.Value!, shots, results));
        foreach (var measurer in measurers.Values) measurer.Dispose();
        return Languages.StoredNames.ToDictionary(l => l, l => Enumerable.Range(0, screens.Count).SelectMany(i => results[(l, i)]).ToList());
    }

    private static void MeasureGroup(string language, List<int> group, LabelMeasurer measurer, string? shots, ConcurrentDictionary<(string, int), List<Measured>> results)
    {
        AppRun? main = null;
        foreach (var index in group)
        {
            var screen = CheckedScreens.All[index];
            var run = screen.InMainScene ? main ??= StartMain(NewRun(language, measurer)) : NewRun(language, measurer);
            var moments = new List<Measured>();
            foreach (var moment in screen.Visit(run))
            {
                moments.Add(new Measured(moment, LabelMeasurer.View(run.World), Unique(measurer.Measure(run.World, new LabelNames(run.World), screen.Within))));
                if (shots != null) LayoutShots.Save(run.World, shots, language, moment);
            }
            results[(language, index)] = moments;
        }
    }

    private static AppRun NewRun(string language, LabelMeasurer measurer)
    {
        var run = new AppRun();
        run.World.Services.Register<ITextMeasure>(measurer);
        run.World.Prefs.SetString(LocaleNames.LanguageKey, language);
        return run;
    }

    /// <summary>The main scene as a later start finds it: no rating prompt or notice in the way.</summary>
    private static AppRun StartMain(AppRun run)
    {
        run.App.PrviPut = false;
        return run.StartMain();
    }

    /// <summary>Labels that share a place (a list of like rows) are told apart by their order.</summary>
    private static IReadOnlyList<MeasuredLabel> Unique(IReadOnlyList<MeasuredLabel> labels)
        => labels.GroupBy(l => l.Id).SelectMany(g => g.Select((l, i) => i == 0 ? l : l with { Id = $"{l.Id}#{i + 1}" })).ToList();

    private sealed record Measured(string Moment, SkiaSharp.SKRect View, IReadOnlyList<MeasuredLabel> Labels);

    private static Dictionary<string, float> Sizes(IReadOnlyList<MeasuredLabel> labels) => labels.ToDictionary(l => l.Id, l => l.CapHeight);
}
