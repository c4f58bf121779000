/*
 * Tests the platform generator and the pools inside a built jump scene. Most generator tests call
 * Presao5Metra by hand with a height and read the layout names that its ChunkLaid event reports.
 * The dog's boosts are replaced by settable flags, so a flight or a spring can be claimed without
 * playing one. The remaining tests count active children of the scene's holders to see which
 * platforms and items were put out.
 */
using System.Numerics;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Generator;
using Chatterpup.Games.Jump.Items;
using Chatterpup.Games.Jump.Platforms;

namespace Chatterpup.App.Tests.Games.Jump;

public sealed class GeneratorSceneTests
{
    /// <summary>
    /// All flags start false, so a test names only the boost it needs.
    /// </summary>
    private sealed class Boosts : IJumperBoosts
    {
        public bool ElisaUkljucena { get; set; }
        public bool FederAktivan { get; set; }
        public bool OdskocnaAktivna { get; set; }
        public bool RaketaAktivna { get; set; }
        public bool Ozivljavanje { get; set; }
    }

    private static (JumpRun Run, KontrolaPlatformi Generator, List<string> Laid) Watch()
    {
        var run = new JumpRun();
        var generator = run.Object("KontrolaPlatformi").GetComponent<KontrolaPlatformi>()!;
        var laid = new List<string>();
        // Subscribed after the scene's first frame, so chunks laid while the scene was being set
        // up are not in the list.
        generator.ChunkLaid += (layout, _, _) => laid.Add(layout.Name);
        return (run, generator, laid);
    }

    [Fact]
    public void The_first_game_ever_shows_the_overlay_instead_of_the_24_starting_rows()
    {
        var first = new JumpRun(firstGame: true);
        var later = new JumpRun();

        int Rows(JumpRun run) => run.Object("HolderObicnePlatforme").Transform.Children.Count(c => c.GameObject.ActiveSelf);
        Assert.True(first.Object("Tutorijal").ActiveSelf);
        Assert.Equal(0, Rows(first));
        // The first game stores the tutorial flag itself; for a later game JumpRun sets the same
        // key before loading the scene.
        Assert.Equal("aaa", first.World.Prefs.GetString(JumpNames.TutorialKey));
        Assert.False(later.Object("Tutorijal").ActiveSelf);
        // 48 active platforms for 24 rows makes two to a row.
        Assert.Equal(48, Rows(later));
    }

    [Fact]
    public void Two_builds_within_a_tenth_of_a_second_lay_one_chunk()
    {
        var (run, generator, laid) = Watch();
        run.Host.Run(1);
        generator.Presao5Metra(40);
        generator.Presao5Metra(45);
        // The call at 45 right after the one at 40 is dropped; 0.12 seconds later the same height
        // is accepted, which gives two chunks from three calls.
        run.Host.Run(0.12);
        generator.Presao5Metra(45);
        Assert.Equal(2, laid.Count);
    }

    [Theory]
    [InlineData(false, false, nameof(FakeLayouts.GenerisiLazneSpec22))]
    [InlineData(true, false, nameof(FakeLayouts.GenerisiLazneSpec22))]
    [InlineData(false, true, nameof(OrdinaryLayouts.GenerishiObicneDokLeti))]
    public void The_ladder_owed_is_laid_even_during_a_spring_and_given_up_in_flight(bool spring, bool propeller, string expected)
    {
        var (run, generator, laid) = Watch();
        generator.PudlicaSkripta = new Boosts { FederAktivan = spring, ElisaUkljucena = propeller };
        // Marks a ladder as owed. A spring alone would get plain platforms, so the second row
        // shows that the owed ladder outranks it, while the propeller row shows the debt cleared
        // without the ladder being laid.
        generator.FederSkela = 1;
        run.Host.Run(1);

        generator.Presao5Metra(320);

        Assert.Equal(new[] { expected }, laid);
        Assert.Equal(0, generator.FederSkela);
    }

    [Fact]
    public void Any_boost_or_a_revive_gets_plain_platforms()
    {
        var (run, generator, laid) = Watch();
        foreach (var boosts in new[] { new Boosts { FederAktivan = true }, new Boosts { RaketaAktivna = true }, new Boosts { Ozivljavanje = true } })
        {
            generator.PudlicaSkripta = boosts;
            // Longer than the tenth of a second within which a second build is ignored, so each
            // boost gets a chunk of its own.
            run.Host.Run(0.2);
            generator.Presao5Metra(200);
        }
        Assert.All(laid, name => Assert.Equal(nameof(OrdinaryLayouts.GenerishiObicneDokLeti), name));
    }

    [Theory]
    [InlineData(-2, ItemChances.Spring, 0.2f)]
    [InlineData(29, ItemChances.Shield, 0.3f)]
    [InlineData(30, ItemChances.Monster, 0.563f)]
    [InlineData(-1, ItemChances.Nothing, 0f)]
    public void An_ordinary_platform_asks_for_its_item_which_sits_at_its_height_above(int code, int item, float height)
    {
        var run = new JumpRun();
        var pools = new[] { "FederiSve", "StitoviSve", "MonsteriSve" }.Select(run.Object).ToList();
        int Out() => pools.Sum(p => p.Transform.Children.Count(c => c.GameObject.ActiveSelf));
        // Items may already be out on the starting rows, so the test compares against this count
        // instead of expecting exactly one.
        var before = Out();

        run.Object("HolderObicnePlatforme").GetComponent<PlatformPool>()!.NamestiNaPoziciji(new Vector3(1, 50, 0), code);

        Assert.Equal(item == ItemChances.Nothing ? before : before + 1, Out());
        if (item == ItemChances.Nothing) return;
        // The platform is placed at height 50, so looking above 49 leaves out items lower down;
        // Single also fails if two items were placed. Code 29, for example, must give a shield at
        // (1, 50.3).
        var placed = pools.SelectMany(p => p.Transform.Children).Single(c => c.GameObject.ActiveSelf && c.Position.Y > 49);
        Assert.Equal(new Vector2(1, 50 + height), new Vector2(placed.Position.X, placed.Position.Y));
    }
}
