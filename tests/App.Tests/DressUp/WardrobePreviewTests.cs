/*
 * Builds dogs, rooms and the wardrobe screen in a test world and saves each arrangement as a
 * picture. The three sheet tests lay their items out by hand in front of a camera from
 * WardrobeShots; the dress-up tests drive a WardrobeScene with taps. Each ends in
 * WardrobeShots.Save, whose check for at least 300 different colours is what can fail on a blank
 * frame; how the art looks is left to the eye. Textures must be registered before anything loads
 * them by path.
 */
using System.Numerics;
using Chatterpup.DressUp;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Room;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.DressUp;

/// <summary>Draws the wardrobe's art with the desktop's renderer to PNG files under wardrobe-preview/ for a look.</summary>
public sealed class WardrobePreviewTests
{
    [Fact]
    public void Headwear_sheet_renders()
    {
        var host = new TestHost(1440, 1400);
        host.Scene(w =>
        {
            WardrobeShots.Camera(w, new Vector2(0, 1.4f), 7f);
            for (var i = 0; i < 8; i++)
            {
                var dog = DogPuppet.Build(w, null);
                // Two rows of four, 3.6 units apart: dog 5 stands in the second row at x = -1.8.
                dog.Root.Transform.LocalPosition = new Vector3(-5.4f + (i % 4) * 3.6f, i < 4 ? 1.2f : -5.2f, 0);
                var wear = HeadwearBuilder.Build(w, dog);
                wear.Hats[i].SetActive(true);
                // There may be fewer glasses than the eight hats, so the later dogs can go
                // without.
                if (i < wear.Glasses.Count) wear.Glasses[i].SetActive(true);
            }
        });
        WardrobeShots.Save(host.World, "headwear-sheet.png");
    }

    [Fact]
    public void Suit_sheet_renders()
    {
        var host = new TestHost(1960, 1300);
        // The scene callback loads suit textures from this store, so they have to be in it first.
        WardrobeTextures.Register(host.World.Resources);
        host.Scene(w =>
        {
            WardrobeShots.Camera(w, new Vector2(0, 0.5f), 6.5f);
            for (var i = 0; i < OutfitCatalog.SuitCount; i++)
            {
                var dog = DogPuppet.Build(w, null);
                // Seven to a row: suit 9 stands at x = -2.8 in the second. The grid holds 14, as a
                // fifteenth would land on suit 7's place.
                dog.Root.Transform.LocalPosition = new Vector3(-8.4f + (i % 7) * 2.8f, i < 7 ? 0.6f : -5.6f, 0);
                var suit = new Material("suit" + i) { MainTexture = w.Resources.LoadTexture(OutfitCatalog.SuitPath(i)) };
                // One material is shared by the whole coat, so its parts all wear the same
                // texture.
                foreach (var coat in dog.Coat) coat.SharedMaterial = suit;
                // Two of the dogs get a turned tail or leg, which shows the suit on a bent joint
                // too.
                if (i == 4) dog.Tail.LocalEulerAngles = new Vector3(0, 0, 30);
                if (i == 8) dog.LegFrontRight.LocalEulerAngles = new Vector3(0, 0, 40);
            }
        });
        WardrobeShots.Save(host.World, "suit-sheet.png");
    }

    [Fact]
    public void Background_sheet_renders()
    {
        var host = new TestHost(2300, 1000);
        WardrobeTextures.Register(host.World.Resources);
        host.Scene(w =>
        {
            WardrobeShots.Camera(w, Vector2.Zero, 5f);
            for (var i = 0; i < OutfitCatalog.BackgroundCount; i++)
            {
                var group = w.CreateObject("room" + i);
                // Rooms stand 5.75 units apart, the fourth at x = 8.65; room and dog are both
                // built under the group, so moving it places them together.
                group.Transform.LocalPosition = new Vector3(-8.6f + i * 5.75f, 0, 0);
                var room = RoomBuilder.Build(w, group);
                var wall = new Material("wall" + i) { MainTexture = w.Resources.LoadTexture(OutfitCatalog.BackgroundPath(i)) };
                room.Wall.GetComponent<SpriteRenderer>()!.SharedMaterial = wall;
                room.Pictures.SetActive(i == OutfitCatalog.PictureBackground);
                DogPuppet.Build(w, group);
            }
        });
        WardrobeShots.Save(host.World, "background-sheet.png");
    }

    /// <summary>The wardrobe open over the dog in a few outfits; the last browses without putting on, so it reads "Wear it".</summary>
    [Theory]
    [InlineData(-1, -1, 0, 0, 0, 0, "dressup-default.png")]
    [InlineData(0, 1, 1, 1, 0, 0, "dressup-party.png")]
    [InlineData(5, 5, 7, 3, 1, 0, "dressup-top-hat.png")]
    [InlineData(4, 4, 5, 2, 2, 1, "dressup-cowboy.png")]
    public void Dressup_screen_renders(int hat, int glasses, int suit, int background, int tab, int steps, string file)
    {
        // The outfit is written to the preferences before the scene is created, so the screen
        // finds it as a stored one.
        var scene = WardrobeScene.Build(s => new StoredOutfit(hat, glasses, suit, background).Write(s.World.Prefs));
        scene.Open();
        if (tab != 0) scene.Tap(DressUpNames.TabButtons[tab]);
        for (var i = 0; i < steps; i++) scene.Tap(DressUpNames.RightArrow);
        // Gives what the taps started 0.8 seconds to play before the picture is taken.
        scene.Host.Run(0.8);
        WardrobeShots.Save(scene.World, file);
    }

    /// <summary>Three steps in quick succession, caught while their twinkles play, with the dog in a pose.</summary>
    [Fact]
    public void Dressup_effects_and_pose_render()
    {
        var scene = WardrobeScene.Build(s => new StoredOutfit(6, -1, 11, 2).Write(s.World.Prefs));
        scene.Open();
        scene.Tap(DressUpNames.TabButtons[1]);
        scene.Tap(DressUpNames.TabButtons[1]);
        scene.Tap(DressUpNames.TabButtons[2]);
        scene.Tap(DressUpNames.TabButtons[2]);
        scene.Tap(DressUpNames.TabButtons[3]);
        scene.Tap(DressUpNames.TabButtons[3]);
        scene.Host.Frames(4);
        // The pose is set after the last frame and nothing runs before the save, so no animation
        // can overwrite it.
        scene.Dog.Head.LocalEulerAngles = new Vector3(0, 0, -12);
        scene.Dog.EarRight.LocalEulerAngles = new Vector3(0, 0, 25);
        scene.Dog.Tail.LocalEulerAngles = new Vector3(0, 0, 25);
        scene.Dog.SetMouthOpen(0.6f);
        WardrobeShots.Save(scene.World, "dressup-effects-pose.png");
    }
}
