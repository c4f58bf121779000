/*
 * Checks that building the scene puts the stored outfit on the dog and the room, without the
 * wardrobe being opened. Hats and glasses are switched objects, while the suit and wall are
 * textures set on two materials that scenes share. The outfit and any earlier textures are
 * therefore prepared in the Build callback, before the loading under test runs.
 */
using Chatterpup.DressUp;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.App.Tests.DressUp;

public sealed class UcitajPodesavanjaTests
{
    /// <summary>
    /// A null outfit writes nothing and expects the defaults; a null texture name expects an empty
    /// material. The last valid numbers are 7, 6, 12 and 3, so 8, 7, 13 and 4 are the first ones
    /// past the end.
    /// </summary>
    public static TheoryData<StoredOutfit?, int, int, string?, string?> StoredOutfits => new()
    {
        { null, -1, -1, "Odela/Textura0", "Pozadine/poz0" },
        { new StoredOutfit(3, 2, 7, 3), 3, 2, "Odela/Textura7", "Pozadine/poz3" },
        { new StoredOutfit(0, 6, 12, 1), 0, 6, "Odela/Textura12", "Pozadine/poz1" },
        // Out of range, just past the end and far off: no hat, no glasses, no texture.
        { new StoredOutfit(8, 7, 13, 4), -1, -1, null, null },
        { new StoredOutfit(57, -5, -1, 99), -1, -1, null, null },
    };

    /// <summary>The scene's first frame already shows the stored outfit: applied while the scene is created.</summary>
    [Theory]
    [MemberData(nameof(StoredOutfits))]
    public void The_stored_outfit_is_on_the_dog_before_the_first_frame(StoredOutfit? stored, int hat, int glasses, string? suit, string? wall)
    {
        var scene = WardrobeScene.Build(s => stored?.Write(s.World.Prefs));

        Assert.Equal(hat, scene.ShownHat);
        Assert.Equal(glasses, scene.ShownGlasses);
        Assert.Same(suit == null ? null : scene.Texture(suit), scene.Suit.MainTexture);
        Assert.Same(wall == null ? null : scene.Texture(wall), scene.Wall.MainTexture);
    }

    [Fact]
    public void A_missing_texture_clears_what_the_material_showed()
    {
        var scene = WardrobeScene.Build(s =>
        {
            // Without an earlier texture the null checks would pass even if loading never touched
            // the materials.
            var old = new Texture("old", SKImage.Create(new SKImageInfo(1, 1)));
            var materials = WardrobeMaterials.Of(s.World);
            materials.Odelo.MainTexture = old;
            materials.Pozadina.MainTexture = old;
        }, textures: false);

        Assert.Null(scene.Suit.MainTexture);
        Assert.Null(scene.Wall.MainTexture);
    }

    /// <summary>Another scene with the dog wears the outfit through the same materials, with the texture already set.</summary>
    [Fact]
    public void Every_dressed_scene_draws_the_coat_and_wall_with_the_shared_materials()
    {
        var scene = WardrobeScene.Build(s => new StoredOutfit(-1, -1, 5, 2).Write(s.World.Prefs));
        var suit = scene.Suit;
        Assert.Same(scene.Wall, scene.Room.Wall.GetComponent<SpriteRenderer>()!.SharedMaterial);
        DogRig? other = null;
        // Loads a second scene in the same host, where the dog is dressed without storing or
        // choosing an outfit again.
        scene.Host.Scene(w =>
        {
            other = DogPuppet.Build(w, null);
            DogOutfitBuilder.Dress(w, other);
        }, index: 1, name: "other");

        Assert.Same(suit, WardrobeMaterials.Of(scene.World).Odelo);
        Assert.All(other!.Coat, coat => Assert.Same(suit, coat.SharedMaterial));
        Assert.Same(scene.Texture("Odela/Textura5"), suit.MainTexture);
        // Assert.All passes on an empty list, so the count makes sure that coat parts were really
        // compared.
        Assert.Equal(6, other.Coat.Count);
    }
}
