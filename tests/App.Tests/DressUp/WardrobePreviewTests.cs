using System.Numerics;
using Chatterpup.Art.Dog;
using Chatterpup.Art.Wardrobe;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.DressUp;

/// <summary>Renders the wardrobe's art to PNG files under wardrobe-preview/ for a look.</summary>
public sealed class WardrobePreviewTests
{
    [Fact]
    public void Headwear_sheet_renders()
    {
        var host = new TestHost();
        host.Scene(w =>
        {
            for (var i = 0; i < 8; i++)
            {
                var dog = DogPuppet.Build(w, null);
                dog.Root.Transform.LocalPosition = new Vector3(-5.4f + (i % 4) * 3.6f, i < 4 ? 1.2f : -5.2f, 0);
                var wear = HeadwearBuilder.Build(w, dog);
                wear.Hats[i].SetActive(true);
                if (i < wear.Glasses.Count) wear.Glasses[i].SetActive(true);
            }
        });
        using var bitmap = WardrobePreview.Render(host.World, 1440, 1400, new Rect(-7.2f, -5.6f, 14.4f, 14f));
        WardrobePreview.Save(bitmap, "headwear-sheet.png");
    }
}
