/*
 * Drives the wardrobe screen by taps and checks its control, the dog, the sounds and the stored
 * preferences. The control keeps two sets of numbers: BrojTrenutn... for what is being browsed and
 * BrojIzabran... for what is chosen; the worn button shows when they agree for the selected
 * category. For hats and glasses -1 means none, while suits and backgrounds start at 0. A stored
 * outfit has to be written inside the Build callback, since the scene reads it before the test
 * gets hold of it.
 */
using System.Numerics;
using Chatterpup.DressUp;
using Chatterpup.Engine.Input;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.DressUp;

public sealed class DressUpKontrolaTests
{
    private const string Left = DressUpNames.LeftArrow, Right = DressUpNames.RightArrow;
    /// <summary>
    /// The position in this list is the category number used throughout: 0 hats, 1 glasses, 2
    /// suits, 3 backgrounds.
    /// </summary>
    private static readonly IReadOnlyList<string> Tabs = DressUpNames.TabButtons;

    [Fact]
    public void With_nothing_stored_every_category_reads_worn()
    {
        var scene = WardrobeScene.Build().Open();
        for (var category = 0; category < Tabs.Count; category++)
        {
            // Category 0 is already selected on opening, and tapping a selected tab would step to
            // the next item, so its tap is left out.
            if (category > 0) scene.Tap(Tabs[category]);
            Assert.Equal(category, scene.Control.TrenutnoSelektovan);
            Assert.True(scene.IsActive(DressUpNames.WornButton), $"category {category} should read worn");
            Assert.False(scene.IsActive(DressUpNames.PutOnButton));
        }
        Assert.Empty(scene.Sounds.Played);
    }

    [Theory]
    [InlineData(InputPace.OneFrame)]
    [InlineData(InputPace.Frames100Ms)]
    [InlineData(InputPace.Frames150Ms)]
    public void Tabs_and_arrows_answer_a_quick_click_and_long_frames(InputPace pace)
    {
        var scene = WardrobeScene.Build().Open();
        // Replaces scene.Tap so that the press and release arrive at the pace under test; equal
        // start and end points make the gesture a click.
        void Tap(string button)
        {
            var at = scene.Host.ScreenOf(button);
            scene.Host.Gesture(at, at, pace);
        }

        Tap(Tabs[1]);
        Assert.Equal(1, scene.Control.TrenutnoSelektovan);
        Tap(Right);
        Assert.Equal(0, scene.ShownGlasses);
        // From 0 this goes to 1 and the Left below returns to 0, so a lost or doubled tap would
        // show in the final number.
        Tap(Right);
        Tap(Left);
        Assert.Equal(0, scene.ShownGlasses);
    }

    /// <summary>Forward: none, 0, 1, …, last, none; back from none: the last.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Hats_and_glasses_cycle_through_none(int category)
    {
        var scene = WardrobeScene.Build().Open();
        if (category != 0) scene.Tap(Tabs[category]);
        int Shown() => category == 0 ? scene.ShownHat : scene.ShownGlasses;
        var count = category == 0 ? scene.Control.Kape.Count : scene.Control.Naocare.Count;

        var forward = new List<int>();
        // One tap more than there are items, to come round to none again: with 8 hats, nine taps
        // give 0 to 7 and then -1.
        for (var i = 0; i <= count; i++)
        {
            scene.Tap(Right);
            forward.Add(Shown());
        }
        var back = new List<int>();
        for (var i = 0; i <= count; i++)
        {
            scene.Tap(Left);
            back.Add(Shown());
        }

        Assert.Equal(Enumerable.Range(0, count).Append(-1), forward);
        Assert.Equal(Enumerable.Range(0, count).Reverse().Append(-1), back);
        // One sound for each step, the step to none included: 8 hats make 9 taps each way, 18 in
        // all.
        Assert.Equal(Enumerable.Repeat(DressUpKontrola.ItemChangeSound, 2 * count + 2), scene.Sounds.Played);
        Assert.True(scene.Control.Efekti[category].ActiveSelf);
    }

    [Theory]
    [InlineData(2, "Odela/Textura", 13)]
    [InlineData(3, "Pozadine/poz", 4)]
    public void Suits_and_backgrounds_wrap_both_ways(int category, string prefix, int count)
    {
        var scene = WardrobeScene.Build().Open();
        scene.Tap(Tabs[category]);
        var material = category == 2 ? scene.Suit : scene.Wall;

        // There is no "none" here, so Left from 0 lands on the last item, 12 for suits and 3 for
        // backgrounds, and Right returns to 0.
        scene.Tap(Left);
        Assert.Same(scene.Texture(prefix + (count - 1)), material.MainTexture);
        scene.Tap(Right);
        Assert.Same(scene.Texture(prefix + "0"), material.MainTexture);
        scene.Tap(Right);
        Assert.Same(scene.Texture(prefix + "1"), material.MainTexture);
        Assert.True(scene.IsActive(DressUpNames.PutOnButton), "a browsed item other than the worn one offers to put it on");
    }

    [Fact]
    public void Tapping_an_unselected_tab_only_selects_it_and_the_selected_tab_steps()
    {
        var scene = WardrobeScene.Build().Open();

        scene.Tap(Tabs[1]);
        Assert.Equal(1, scene.Control.TrenutnoSelektovan);
        // The two rows of buttons mirror each other: the selected category is off in BeliDugmici
        // and on in PlaviDugmici.
        Assert.Equal(new[] { true, false, true, true }, scene.Control.BeliDugmici.Select(b => b.ActiveSelf));
        Assert.Equal(new[] { false, true, false, false }, scene.Control.PlaviDugmici.Select(b => b.ActiveSelf));
        Assert.Equal(-1, scene.ShownGlasses);
        Assert.Empty(scene.Sounds.Played);

        // The tab is selected by now, so this tap acts like the right arrow and moves the glasses
        // from -1 to 0 with one sound.
        scene.Tap(Tabs[1]);
        Assert.Equal(0, scene.ShownGlasses);
        Assert.Equal(new[] { DressUpKontrola.ItemChangeSound }, scene.Sounds.Played);
    }

    [Fact]
    public void A_press_on_one_button_and_a_release_on_another_does_nothing()
    {
        var scene = WardrobeScene.Build().Open();
        // Neither button may react: a step would make the hat 0, and a tab change would make the
        // category 1.
        scene.Host.Press(scene.Host.ScreenOf(Right));
        scene.Host.Release(scene.Host.ScreenOf(Tabs[1]));

        Assert.Equal(-1, scene.ShownHat);
        Assert.Equal(0, scene.Control.TrenutnoSelektovan);
        Assert.Empty(scene.Sounds.Played);
    }

    /// <summary>Whatever the dog shows when the wardrobe goes away is kept, put on or not.</summary>
    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    [InlineData("main screen hidden")]
    public void Leaving_stores_the_browsed_outfit(string way)
    {
        var scene = WardrobeScene.Build().Open();
        // Three steps take the hat from -1 to 2. Of the three suit taps that follow, the first
        // selects the tab and the other two step from 0 to 2. The put-on button is never tapped.
        for (var i = 0; i < 3; i++) scene.Tap(Right);
        scene.Tap(Tabs[2]);
        scene.Tap(Tabs[2]);
        scene.Tap(Tabs[2]);

        switch (way)
        {
            case "close button": scene.Tap(DressUpNames.CloseButton); break;
            case "back key": scene.Host.Key(Key.Escape); break;
            // Hides the parent instead of closing the wardrobe, which is why the check below asks
            // for ActiveInHierarchy.
            default: scene.MainScreen.SetActive(false); break;
        }

        Assert.False(scene.Screen.Root.ActiveInHierarchy);
        Assert.Equal(new StoredOutfit(2, -1, 2, 0), StoredOutfit.Read(scene.World.Prefs));
        Assert.Equal((2, 2), (scene.Control.BrojIzabraneKape, scene.Control.BrojIzabranoOdelo));
        // Closing the wardrobe brings the standard view back, but hiding the main screen must
        // leave it off.
        Assert.Equal(way != "main screen hidden", scene.Standard.ActiveSelf);
    }

    [Fact]
    public void Putting_on_makes_the_item_worn_and_stores_nothing_until_the_wardrobe_closes()
    {
        var scene = WardrobeScene.Build().Open();
        scene.Tap(Right);
        Assert.True(scene.IsActive(DressUpNames.PutOnButton));

        scene.Tap(DressUpNames.PutOnButton);

        Assert.True(scene.IsActive(DressUpNames.WornButton));
        Assert.False(scene.IsActive(DressUpNames.PutOnButton));
        Assert.Equal(0, scene.Control.BrojIzabraneKape);
        // The choice lives in the control until the wardrobe closes, so the preference key must
        // not exist yet.
        Assert.False(scene.World.Prefs.HasKey(DressUpNames.HatKey));
    }

    /// <summary>A bad stored number reads as worn, shows nothing, and the first step lands back in the cycle.</summary>
    [Theory]
    [InlineData(0, 57, true, -1)]
    [InlineData(0, 57, false, 7)]
    [InlineData(1, -5, true, -1)]
    [InlineData(1, -5, false, 6)]
    [InlineData(2, 99, true, 0)]
    [InlineData(2, -4, false, 12)]
    [InlineData(3, -3, true, 0)]
    [InlineData(3, 40, false, 3)]
    public void Out_of_range_stored_numbers_step_back_into_range(int category, int stored, bool forward, int expected)
    {
        var scene = WardrobeScene.Build(s =>
        {
            // The outfit of a fresh start, with the bad number put in for the tested category
            // alone.
            var numbers = new[] { -1, -1, 0, 0 };
            numbers[category] = stored;
            new StoredOutfit(numbers[0], numbers[1], numbers[2], numbers[3]).Write(s.World.Prefs);
        }).Open();
        if (category != 0) scene.Tap(Tabs[category]);
        Assert.True(scene.IsActive(DressUpNames.WornButton));

        scene.Tap(forward ? Right : Left);

        var shown = new[] { scene.Control.BrojTrenutneKape, scene.Control.BrojTrenutneNaocare, scene.Control.BrojTrenutnoOdelo,
            scene.Control.BrojTrenutnaPozadina }[category];
        // Whichever side the bad number lies on, forward enters the cycle at its start (-1 for
        // hats and glasses, 0 for the rest) and back enters at the last item. So 57 goes to -1 or
        // 7, and a stored suit of -4 goes back to 12.
        Assert.Equal(expected, shown);
        if (category == 0) Assert.Equal(expected, scene.ShownHat);
        if (category == 1) Assert.Equal(expected, scene.ShownGlasses);
    }

    [Fact]
    public void Without_textures_the_suit_and_wall_are_cleared_and_browsing_goes_on()
    {
        var scene = WardrobeScene.Build(textures: false).Open();
        scene.Tap(Tabs[2]);
        scene.Tap(Right);
        scene.Tap(Tabs[3]);
        // The second tap on the same tab steps, taking the background from 0 to 1 just as the
        // arrow did for the suit.
        scene.Tap(Tabs[3]);
        scene.Tap(Tabs[0]);
        scene.Tap(Right);

        Assert.Null(scene.Suit.MainTexture);
        Assert.Null(scene.Wall.MainTexture);
        Assert.Equal((1, 1, 0), (scene.Control.BrojTrenutnoOdelo, scene.Control.BrojTrenutnaPozadina, scene.ShownHat));
    }

    /// <summary>
    /// The pictures hang exactly while their background is shown — stepping either way, undoing, and after a
    /// restart on the stored background — so the room looks the same before and after one.
    /// </summary>
    [Fact]
    public void The_pictures_hang_exactly_with_their_background_before_and_after_a_restart()
    {
        var scene = WardrobeScene.Build().Open();
        var pictures = scene.Control.Slike!;
        Assert.False(pictures.ActiveSelf, "the default room has no pictures");
        scene.Tap(Tabs[3]);
        var shown = new List<bool>();
        // From background 0 the arrows visit 1, 2, 1, 0, 3, 0, and the pictures belong to 1, which
        // gives the expected list below.
        foreach (var arrow in new[] { Right, Right, Left, Left, Left, Right })
        {
            scene.Tap(arrow);
            shown.Add(pictures.ActiveSelf);
        }
        Assert.Equal(new[] { true, false, true, false, false, false }, shown);
        Assert.Same(scene.Room.Pictures, pictures);
        scene.Tap(Right);
        // The tap before moved to background 1 with its pictures; undoing has to take them down
        // along with the background.
        scene.Control.VratiNaOdabrane();
        Assert.False(pictures.ActiveSelf, "undoing goes back to the default room");

        foreach (var background in Enumerable.Range(0, OutfitCatalog.BackgroundCount))
        {
            var restarted = WardrobeScene.Build(s => new StoredOutfit(-1, -1, 0, background).Write(s.World.Prefs));
            // Checked before the wardrobe opens, so the pictures must already follow from the
            // stored number. The steps after it leave the background and return to it, for 3 by
            // way of 0.
            Assert.Equal(background == OutfitCatalog.PictureBackground, restarted.Room.Pictures.ActiveSelf);
            restarted.Open();
            restarted.Tap(Tabs[3]);
            restarted.Tap(Right);
            restarted.Tap(Left);
            Assert.Equal(background == OutfitCatalog.PictureBackground, restarted.Room.Pictures.ActiveSelf);
        }
    }

    [Fact]
    public void Undoing_the_browsing_shows_the_chosen_outfit_again()
    {
        var scene = WardrobeScene.Build(s => new StoredOutfit(1, -1, 4, 0).Write(s.World.Prefs)).Open();
        // Browses from hat 1 to 2 and, further down, from suit 4 to 5, so that undoing has
        // something to restore in two categories.
        scene.Tap(Right);
        scene.Tap(Tabs[2]);
        scene.Tap(Right);

        scene.Control.VratiNaOdabrane();

        Assert.Equal(1, scene.ShownHat);
        Assert.Same(scene.Texture("Odela/Textura4"), scene.Suit.MainTexture);
        Assert.Equal((1, 4), (scene.Control.BrojTrenutneKape, scene.Control.BrojTrenutnoOdelo));
    }

    [Fact]
    public void An_effect_plays_once_per_step_and_switches_itself_off()
    {
        var scene = WardrobeScene.Build().Open();
        var effect = scene.Control.Efekti[0];
        scene.Tap(Right);
        scene.Host.Frames(6);
        var sparkle = effect.Transform.GetChild(0);
        Assert.True(effect.ActiveSelf);
        Assert.True(sparkle.LocalScale.X > 0.1f, "the twinkles should grow while the effect plays");

        // Long enough for the effect to finish and switch itself off; the next step must be able
        // to start it again.
        scene.Host.Run(1.2);
        Assert.False(effect.ActiveSelf);
        scene.Tap(Right);
        Assert.True(effect.ActiveSelf);
    }

    [Fact]
    public void The_strings_follow_their_anchors_through_the_sway_and_a_press()
    {
        var scene = WardrobeScene.Build().Open();
        var control = scene.Control;
        // ToList takes the positions now. A lazy query would read them after the movement, and the
        // distance below would be zero.
        var start = control.Tacke.Select(t => t.Transform.Position).ToList();
        scene.Host.Run(0.7);
        // The press is held, not released, so the tag is still squashed when it is measured.
        scene.Host.Press(scene.Host.ScreenOf(Left));
        scene.Host.Frames(3);

        Assert.Equal(3, control.Linije.Count);
        // Exact equality requires the lines to be updated after the anchors have moved in the same
        // frame.
        for (var k = 0; k < 3; k++) Assert.Equal(control.Tacke[k].Transform.Position, control.Linije[k].Points[0]);
        Assert.True(Vector3.Distance(start[0], control.Tacke[0].Transform.Position) > 0.01f, "the left tag should sway and squash");
    }

    /// <summary>The first showing reads the stored outfit; later ones keep the numbers and put both buttons back at rest.</summary>
    [Fact]
    public void Showing_again_rests_the_buttons_and_keeps_the_numbers()
    {
        var scene = WardrobeScene.Build(s => new StoredOutfit(2, -1, 0, 0).Write(s.World.Prefs)).Open();
        scene.Tap(DressUpNames.CloseButton);
        // Differs from the outfit in use, so reading the store again on the second showing would
        // turn the 2s below into 5s.
        new StoredOutfit(5, 5, 5, 3).Write(scene.World.Prefs);
        // Sets scales such as an interrupted press could leave behind; showing the screen must
        // bring them back to one.
        scene.Control.DressUpDugme!.Transform.LocalScale = new Vector3(0.82f, 0.82f, 1);
        scene.Control.xDugme!.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);

        scene.Open();

        Assert.Equal(Vector3.One, scene.Control.DressUpDugme.Transform.LocalScale);
        Assert.Equal(Vector3.One, scene.Control.xDugme.Transform.LocalScale);
        Assert.Equal((2, 2), (scene.Control.BrojTrenutneKape, scene.Control.BrojIzabraneKape));
    }
}
