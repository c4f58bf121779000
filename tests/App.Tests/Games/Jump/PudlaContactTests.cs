/*
 * Checks what the dog does on touching a named trigger: points, bounce, message to the platform,
 * or the end of the game. PudlaFixture holds the dog in a world without gravity, and Land gives it
 * a vertical speed, puts the trigger under its paws and steps one frame. Clear ends the contact,
 * so that the next touch counts as new; tests that chain several touches depend on it.
 */
using System.Numerics;
using Chatterpup.Games.Jump;

namespace Chatterpup.App.Tests.Games.Jump;

public sealed class PudlaContactTests
{
    /// <summary>
    /// Each row gives the trigger's name, the points, the upward speed after the contact and the
    /// message its parent gets, null meaning none. The dog arrives at -1, so the -1 for
    /// PlatformaLazna means it falls on unchecked, though 8 points are paid.
    /// </summary>
    [Theory]
    [InlineData("PlatformaDete", 20, 13.7f, null)]
    [InlineData("PlatformaDeteLevo", 20, 13.7f, null)]
    [InlineData("PlatformaDeteGore", 20, 13.7f, null)]
    [InlineData("PlatformaDetePomeranje2", 20, 13.7f, null)]
    [InlineData("PlatformaPrekidac", 41, 13.7f, "PromeniStanje")]
    [InlineData("PlatformaPojavljivanje", 72, 13.7f, "SkocioNaMene")]
    [InlineData("PlatformaDetePomeranje", 120, 13.7f, "SkocioNaMene")]
    [InlineData("PlatformaDeteNestaje", 20, 13.7f, "UgasiSeSkocio")]
    [InlineData("PlatformaLazna", 8, -1f, null)]
    [InlineData("Feder", 34, 21f, null)]
    [InlineData("Odskocna", 60, 30f, null)]
    public void Landing_pays_bounces_and_tells_the_platform_by_its_name(string name, int points, float bounce, string? message)
    {
        var game = new PudlaFixture();

        var (_, parent) = game.Land(name);

        Assert.Equal(points, game.Score);
        Assert.Equal(bounce, game.Dog.Body.Velocity.Y, 3);
        Assert.Equal(message == null ? Array.Empty<string>() : new[] { message }, parent.Messages);
    }

    /// <summary>
    /// The first row rises through the middle; the others fall off centre. The dog's box is 0.6
    /// wide and the platform 1, so they overlap up to 0.8 apart: at 0.6 and 0.65 they do touch, and
    /// the distance from the middle is what rules out a landing.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0.6f)]
    [InlineData(-1f, -0.65f)]
    public void Rising_through_or_missing_the_middle_is_no_landing(float velocityY, float dx)
    {
        var game = new PudlaFixture();

        game.Land(JumpNames.Ordinary, velocityY, dx);

        Assert.Equal(0, game.Score);
        Assert.Equal(velocityY, game.Dog.Body.Velocity.Y, 3);
    }

    [Fact]
    public void A_one_use_platform_is_gone_after_its_bounce()
    {
        var game = new PudlaFixture();
        var (part, _) = game.Land(JumpNames.OneUse);
        Assert.False(part.Parent!.ActiveSelf);
        Assert.Equal(13.7f, game.Dog.Body.Velocity.Y, 3);
    }

    [Fact]
    public void The_climbing_bonus_is_paid_once_per_platform_and_not_for_one_at_most_two_units_higher()
    {
        var game = new PudlaFixture();
        var (first, _) = game.Land(JumpNames.Ordinary);
        game.Clear();
        // Clear switched the platform off, so the same one is brought back and the dog put at its
        // old height. It bounces again, but the score stays at 20.
        first.Parent!.SetActive(true);
        game.Dog.Transform.Position = PudlaFixture.DogAt;
        game.Dog.Body.Velocity = new Vector2(0, -1);
        game.Host.Frame();
        Assert.Equal(13.7f, game.Dog.Body.Velocity.Y, 3);
        Assert.Equal(20, game.Score);

        game.Clear();
        game.Dog.Transform.Position = PudlaFixture.DogAt + new Vector3(0, 1.9f, 0);
        game.Land(JumpNames.Ordinary);
        Assert.Equal(20, game.Score);

        game.Clear();
        // This platform is only 0.2 above the unpaid one but 2.1 above the paid one, and it pays.
        // Height is therefore measured from the last landing that paid.
        game.Dog.Transform.Position = PudlaFixture.DogAt + new Vector3(0, 2.1f, 0);
        game.Land(JumpNames.Ordinary);
        Assert.Equal(40, game.Score);
    }

    [Fact]
    public void Double_points_double_every_award_including_the_climb()
    {
        var game = new PudlaFixture();
        game.Dog.Dupli = true;

        game.Land(JumpNames.Ordinary);
        game.Clear();
        game.Dog.Body.Velocity = Vector2.Zero;
        // Lifting the dog to 5.5 earns 8 climbing points, doubled to 16; with the doubled landing
        // of 40 the total is 56. The speed is zeroed first so that the dog stays at that height.
        game.Dog.Transform.Position = new Vector3(0, 5.5f, 0);
        game.Host.Frame();

        Assert.Equal(2 * 20 + 2 * 8, game.Score);
    }

    [Fact]
    public void Springs_trampolines_monsters_and_treats_are_ignored_while_a_boost_carries_the_dog()
    {
        var game = new PudlaFixture();
        game.Dog.FederAktivan = true;

        // Each trigger is cleared before the next one is placed, so all four are met as new
        // contacts.
        foreach (var name in new[] { JumpNames.Spring, JumpNames.Trampoline, JumpNames.Monster, JumpNames.Mega })
        {
            game.Land(name);
            game.Clear();
        }

        Assert.Equal(0, game.Score);
        Assert.False(game.Dog.poginuoSigurno);
    }

    [Fact]
    public void A_monster_is_stomped_from_above_shrugged_off_under_a_shield_and_otherwise_ends_the_game()
    {
        var game = new PudlaFixture();
        var (stomped, _) = game.Land(JumpNames.Monster);
        Assert.Equal(24, game.Score);
        Assert.False(stomped.Parent!.ActiveSelf);
        Assert.Equal(13.7f, game.Dog.Body.Velocity.Y, 3);

        game.Clear();
        game.Dog.PokupljenStit = true;
        for (var i = 0; i < 2; i++)
        {
            game.Dog.Body.Velocity = Vector2.Zero;
            // Placed beside a dog that is not falling, the monster cannot be stomped. Under the
            // shield each touch pays 11 and leaves the monster active.
            var (side, _) = game.Put(JumpNames.Monster, new Vector3(0.5f, 0, 0), new Vector2(0.7f, 0.6f));
            game.Host.Frame();
            Assert.True(side.Parent!.ActiveSelf);
            // Moving the monster away for a frame ends the contact, so the second pass is a new
            // touch and pays again.
            side.Transform.Position += new Vector3(5, 0, 0);
            game.Host.Frame();
        }
        Assert.Equal(24 + 2 * 11, game.Score);

        game.Dog.PokupljenStit = false;
        game.Put(JumpNames.Monster, new Vector3(0.5f, 0, 0), new Vector2(0.7f, 0.6f));
        game.Host.Frame();
        Assert.True(game.Dog.poginuoSigurno);
        Assert.Equal(1, game.World.Prefs.GetInt(JumpNames.JumpedInMonster));
    }

    [Fact]
    public void Falling_onto_a_fake_platform_breaks_it_and_the_dog_keeps_falling()
    {
        var game = new PudlaFixture();
        var (fake, _) = game.Land(JumpNames.Fake, -3);
        // Three more frames show that the 8 points are paid once and that the fall is never turned
        // into a bounce.
        game.Host.Frames(3);
        Assert.Equal(8, game.Score);
        Assert.True(game.Dog.Body.Velocity.Y < 0);
        Assert.True(fake.Parent!.ActiveSelf);
    }
}
