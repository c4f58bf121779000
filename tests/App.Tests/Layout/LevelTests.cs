/*
 * Checks the App's source against its level rules, once on the real tree and once on small
 * invented sources. The real tree goes through LevelCheck.OfFolder and must give no findings,
 * while each theory case hands LevelCheck a list of SourceFacts built from strings. A separate
 * walk over AppLevels.FeatureEdges makes sure the allowed edges between features cannot lead back
 * to where they began. The invented cases show that LevelCheck reports what it should, so an empty
 * result on the real tree means something.
 */
namespace Chatterpup.App.Tests.Layout;

public sealed class LevelTests
{
    [Fact]
    public void No_folder_of_the_app_uses_a_level_above_it()
    {
        // Findings are joined one per line into the failure message, so a single run shows every
        // forbidden use instead of only a count.
        var findings = LevelCheck.OfFolder(Path.Combine(RepositoryFolder.Path, "src", "App")).Findings();
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Fact]
    public void The_feature_edges_form_no_loop()
    {
        // A lookup answers an empty sequence for a unit with no outgoing edges, so the walk below
        // ends there without a key check.
        var next = AppLevels.FeatureEdges.ToLookup(e => e.From, e => e.To);
        foreach (var (start, _) in AppLevels.FeatureEdges)
        {
            // Units already expanded are kept so that a loop which does not pass through start
            // still ends the walk; it is reported when one of its own units is the start.
            var seen = new HashSet<string>();
            var queue = new Queue<string>(next[start]);
            while (queue.TryDequeue(out var unit))
            {
                // The comparison comes before the seen check, and start is never put in seen
                // beforehand, so the first return to it fails. With edges a → b and b → a,
                // starting at a queues b, then a, and the test fails there.
                Assert.True(unit != start, $"the feature edges lead from {start} back to itself");
                if (seen.Add(unit)) foreach (var to in next[unit]) queue.Enqueue(to);
            }
        }
    }

    /// <summary>
    /// Direction decides the result: Dog in pet may name IPetActions from frame, but GlavniEkran in
    /// frame naming Dog is reported. The texts carry real line breaks because SourceFacts looks for
    /// namespace and using directives at the start of a line. A name that appears only in a comment
    /// or a string must give no finding.
    /// </summary>
    public static TheoryData<string, string, string?> Cases => new()
    {
        // file, its text, the finding's telling part (null: none)
        { "kit/Buttons.cs", "using Chatterpup.Frame;\nnamespace Chatterpup.Kit;\nclass Buttons { string n = GlavniEkran.Toggle; }",
            "kit/Buttons.cs: uses Chatterpup.Frame.GlavniEkran — kit → frame: frame is a higher level than kit" },
        { "kit/Buttons.cs", "namespace Chatterpup.Kit;\nclass Buttons { object s = Chatterpup.Scenes.MainScene.Build; }",
            "uses Chatterpup.Scenes.MainScene — kit → scenes" },
        { "kit/Buttons.cs", "using Chatterpup.Frame;\nnamespace Chatterpup.Kit;\nclass Buttons { }", "uses namespace Chatterpup.Frame (unused)" },
        { "kit/Buttons.cs", "namespace Chatterpup.Kit;\n// GlavniEkran, in a comment only\nclass Buttons { string s = \"Frame.GlavniEkran\"; }", null },
        { "pet/Dog.cs", "using Chatterpup.Frame;\nnamespace Chatterpup.Pet;\nclass Dog : IPetActions { }", null },
        { "frame/GlavniEkran.cs", "using Chatterpup.Pet;\nnamespace Chatterpup.Frame;\nclass GlavniEkran { Dog d; }",
            "frame → pet: the feature edge frame → pet is not listed" },
        { "games/arcade/flappy/Bird.cs", "using Chatterpup.Games.Shared;\nusing Chatterpup.Services;\nnamespace Chatterpup.Games.Arcade.Flappy;\nclass Bird { Pause p; Board b; }", null },
        { "games/jump/Jumper.cs", "using Chatterpup.Games.Arcade.Flappy;\nnamespace Chatterpup.Games.Jump;\nclass Jumper { Bird b; }",
            "games/jump → games/arcade/flappy: the feature edge" },
        { "games/menu/Menu.cs", "namespace Chatterpup.Games.Menu;\nclass Menu { void Go() => ChatterpupApp.Install(null); }",
            $"uses Chatterpup.ChatterpupApp — games/menu → {AppLevels.EntryPoint}" },
        { "art/Sketch.cs", "using Chatterpup.Sounds;\nnamespace Chatterpup.Art;\nclass Sketch { Synth s; }", "art → sounds: art and sounds are on the same level" },
        { "scenes/MainScene.cs", "using Chatterpup.Frame;\nnamespace Chatterpup.Scenes;\nclass MainScene { GlavniEkran g; }", null },
        { "pet/Dog.cs", "namespace Chatterpup.Frame;\nclass Dog { }", "pet/Dog.cs: namespace 'Chatterpup.Frame' should follow its folder: Chatterpup.pet" },
        { "toys/Ball.cs", "using Chatterpup.Kit;\nnamespace Chatterpup.Toys;\nclass Ball { Buttons b; }", "folder 'toys' has no level" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_use_across_levels_is_found_with_its_file_type_and_edge(string path, string text, string? finding)
    {
        // A minimal App with one declaring file for each type the cases name, so LevelCheck can
        // trace a name such as Bird to its namespace and folder. A new case that uses another type
        // needs its declaration here.
        var fixture = new[]
        {
            new SourceFacts("frame/GlavniEkran.cs", "namespace Chatterpup.Frame;\npublic class GlavniEkran { }"),
            new SourceFacts("frame/IPetActions.cs", "namespace Chatterpup.Frame;\npublic interface IPetActions { }"),
            new SourceFacts("pet/Dog.cs", "namespace Chatterpup.Pet;\npublic class Dog { }"),
            new SourceFacts("kit/Buttons.cs", "namespace Chatterpup.Kit;\npublic static class Buttons { }"),
            new SourceFacts("scenes/MainScene.cs", "namespace Chatterpup.Scenes;\npublic static class MainScene { }"),
            new SourceFacts("sounds/Synth.cs", "namespace Chatterpup.Sounds;\npublic class Synth { }"),
            new SourceFacts("services/Board.cs", "namespace Chatterpup.Services;\npublic class Board { }"),
            new SourceFacts("games/shared/Pause.cs", "namespace Chatterpup.Games.Shared;\npublic class Pause { }"),
            new SourceFacts("games/arcade/flappy/Bird.cs", "namespace Chatterpup.Games.Arcade.Flappy;\npublic class Bird { }"),
            new SourceFacts("ChatterpupApp.cs", "namespace Chatterpup;\npublic static class ChatterpupApp { }"),
        };
        // The case's text takes the place of the fixture file at the same path, so a type is not
        // declared twice. For kit/Buttons.cs the list stays at ten files; for toys/Ball.cs, which
        // matches none, it grows to eleven.
        var files = fixture.Where(f => f.Path != path).Append(new SourceFacts(path, text)).ToList();

        var findings = new LevelCheck(files).Findings();

        // Null demands no findings at all, while a text needs to be only part of one finding, so
        // other findings beside it do not fail the case.
        if (finding == null) Assert.Empty(findings);
        else Assert.Contains(findings, f => f.Contains(finding, StringComparison.Ordinal));
    }
}
