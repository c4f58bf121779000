/*
 * Checks how a promoted app's name is turned into an emblem index: a known word in the name
 * decides it, and other names get a repeatable index within the list.
 */
using Chatterpup.Games.Menu;

namespace Chatterpup.App.Tests.Games.Menu;

/// <summary>Which emblem another app's icon carries, from its name alone.</summary>
public sealed class AppEmblemsTests
{
    /// <summary>
    /// Each row compares two lookups instead of fixing an index, so reordering the emblems breaks
    /// nothing. Letter case, plural and punctuation must not matter: "Super-Stars!" matches "star".
    /// </summary>
    [Theory]
    [InlineData("Bubble Pop", "BUBBLES")]
    [InlineData("Dino Dash", "dash")]
    [InlineData("Super-Stars!", "star")]
    [InlineData("Kitty Ball", "kitty")]
    public void A_word_of_the_name_picks_the_emblem_it_suggests_first(string name, string word)
        => Assert.Equal(AppEmblems.For(word), AppEmblems.For(name));

    [Fact]
    public void Other_names_get_an_emblem_of_their_own_that_stays_the_same()
    {
        var names = new[] { "Puzzle Farm", "Word Quest", "Tiny Chef", "Color Lab", "Zoo Tycoon", "Mini Golfer", "Ocean Trip", "Farm Mania" };
        var picked = names.Select(AppEmblems.For).ToList();

        Assert.All(picked, i => Assert.InRange(i, 0, AppEmblems.All.Count - 1));
        Assert.Equal(picked, names.Select(AppEmblems.For));
        // Repeatability alone would also hold if each name got the same emblem, hence a minimum
        // spread.
        Assert.True(picked.Distinct().Count() >= 3, $"the names share too few emblems: {string.Join(", ", picked)}");
    }
}
