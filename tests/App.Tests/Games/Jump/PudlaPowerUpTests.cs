/*
 * Checks how long each power-up lasts, what it switches on and how it reacts to being taken twice
 * or alongside another. WithPicture gives the dog one effect object, TakeAt lets it touch a
 * pick-up at a given moment of the world clock, and the test then runs to a moment just before or
 * after an expected change. Times are absolute and must increase within a test, since the clock
 * only runs forward.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Games.Jump;

namespace Chatterpup.App.Tests.Games.Jump;

public sealed class PudlaPowerUpTests
{
    private const double Step = 0.05;

    /// <summary>
    /// The fixture's dog has no effect objects, so each test wires in the one it watches. It starts
    /// inactive, so seeing it active proves that the pick-up switched it on.
    /// </summary>
    private static (PudlaFixture Game, GameObject Picture) WithPicture(Action<Chatterpup.Games.Jump.Player.Pudla, GameObject> wire)
    {
        var game = new PudlaFixture();
        var picture = game.World.CreateObject("Effect", game.Dog.GameObject);
        picture.SetActive(false);
        wire(game.Dog, picture);
        return (game, picture);
    }

    private static void TakeAt(PudlaFixture game, string name, double at)
    {
        // Runs only the time still missing: with the clock at 1.1, a pick-up at 3 runs 1.9
        // seconds. The trigger is then put on the dog, touched for one frame and cleared, so it
        // cannot be taken twice.
        game.Host.Run(at - game.World.Time.TimeAsDouble, Step);
        game.Put(name, Vector3.Zero, new Vector2(0.4f, 0.4f));
        game.Host.Frame(Step);
        game.Clear();
    }

    [Fact]
    public void A_shield_lasts_five_seconds_blinks_in_its_last_second_and_a_second_one_restarts_it()
    {
        var (game, bubble) = WithPicture((dog, p) => dog.Stit = p);
        TakeAt(game, JumpNames.Shield, 1);
        Assert.Equal(15, game.Score);
        Assert.True(game.Dog.PokupljenStit && bubble.ActiveSelf);

        // Taken at 1, the shield ends near 6 and blinks from about 5: the bubble shows at 4.9 and
        // is off at 5.1, while the protection holds.
        game.Host.Run(4.9 - game.World.Time.TimeAsDouble, Step);
        Assert.True(bubble.ActiveSelf);
        game.Host.Run(0.2, Step);
        Assert.False(bubble.ActiveSelf, "the blink starts a second before the end");
        Assert.True(game.Dog.PokupljenStit);

        // The second shield is taken while the first blinks. Its own five seconds run to about
        // 10.5, so the bubble is steady at 9.4 and everything is off by 10.7.
        TakeAt(game, JumpNames.Shield, 5.5);
        game.Host.Run(9.4 - game.World.Time.TimeAsDouble, Step);
        Assert.True(game.Dog.PokupljenStit && bubble.ActiveSelf, "the second shield runs its full five seconds");
        game.Host.Run(1.3, Step);
        Assert.False(game.Dog.PokupljenStit || bubble.ActiveSelf);
    }

    [Fact]
    public void A_second_double_points_pick_up_does_not_extend_the_first()
    {
        var (game, badge) = WithPicture((dog, p) => dog.DupliEff = p);
        TakeAt(game, JumpNames.DoublePoints, 1);
        TakeAt(game, JumpNames.DoublePoints, 3);
        // The second pick-up pays 30 because doubling is already on.
        Assert.Equal(15 + 30, game.Score);

        // The first one ends near 6; had the second, taken at 3, extended it, doubling would still
        // be on here.
        game.Host.Run(6.1 - game.World.Time.TimeAsDouble, Step);
        Assert.False(game.Dog.Dupli || badge.ActiveSelf);
    }

    [Fact]
    public void The_magnet_switches_its_reach_on_for_its_duration()
    {
        var (game, field) = WithPicture((dog, p) => dog.MagnetEff = p);
        // The reach is an object apart from the picture, and both must go on and off together with
        // the Magnet flag.
        var reach = game.World.CreateObject("Reach", game.Dog.GameObject);
        reach.SetActive(false);
        game.Dog.MagnetColl = reach;
        TakeAt(game, JumpNames.Magnet, 1);
        Assert.True(game.Dog.Magnet && field.ActiveSelf && reach.ActiveSelf);

        game.Host.Run(6.1 - game.World.Time.TimeAsDouble, Step);
        Assert.False(game.Dog.Magnet || field.ActiveSelf || reach.ActiveSelf);
    }

    [Fact]
    public void A_rocket_lifts_for_five_seconds_and_counts_as_running_for_another_0_4()
    {
        var (game, pack) = WithPicture((dog, p) => dog.Zmaj1 = p);
        TakeAt(game, JumpNames.Rocket, 1);
        Assert.True(game.Dog.RaketaAktivna && game.Dog.ZmajKoske && pack.ActiveSelf);
        Assert.Equal(25f, game.Dog.Body.Velocity.Y, 3);
        Assert.Equal(0f, game.Dog.Body.GravityScale);

        // The lift ends near 6 and gravity returns, but RaketaAktivna holds until about 6.4. The
        // checks at 6.2 and 6.5 fall on either side of that.
        game.Host.Run(6.2 - game.World.Time.TimeAsDouble, Step);
        Assert.False(game.Dog.ZmajKoske);
        Assert.Equal(1f, game.Dog.Body.GravityScale);
        Assert.True(game.Dog.RaketaAktivna);

        game.Host.Run(0.3, Step);
        Assert.False(game.Dog.RaketaAktivna || pack.ActiveSelf);
    }

    [Fact]
    public void A_rocket_cannot_be_taken_while_a_propeller_runs()
    {
        var (game, cap) = WithPicture((dog, p) => dog.ElisaGame = p);
        TakeAt(game, JumpNames.Propeller, 1);
        Assert.Equal(15f, game.Dog.Body.Velocity.Y, 3);

        // The propeller, taken at 1, is still running, so the rocket is refused and must not cut
        // the flight short.
        TakeAt(game, JumpNames.Rocket, 2);
        Assert.False(game.Dog.RaketaAktivna);
        Assert.True(game.Dog.ElisaUkljucena && cap.ActiveSelf);

        game.Host.Run(6.6 - game.World.Time.TimeAsDouble, Step);
        Assert.False(game.Dog.ElisaUkljucena || cap.ActiveSelf || game.Dog.ZmajKoske);
    }
}
