using System.Numerics;
using Chatterpup.App.Tests.Art;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.App.Tests.DressUp;

/// <summary>Pictures of the wardrobe drawn by the desktop's offscreen renderer, saved under wardrobe-preview/.</summary>
internal static class WardrobeShots
{
    /// <summary>A camera looking at <paramref name="centre"/> with <paramref name="halfHeight"/> world units above and below it.</summary>
    public static void Camera(World world, Vector2 centre, float halfHeight)
    {
        var obj = world.CreateObject("Main Camera");
        obj.Tag = Engine.Rendering.Camera.MainCameraTag;
        obj.Transform.LocalPosition = new Vector3(centre, -10);
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = halfHeight;
        camera.BackgroundColor = Color.FromHex("#CFECE3");
    }

    /// <summary>Draws the world as it is now, asserts it is a drawing rather than a flat frame, and saves it.</summary>
    public static void Save(World world, string fileName)
    {
        using var fonts = new FontCatalog(world.Log);
        using var renderer = new OffscreenRenderer(fonts, world.Log);
        using var picture = renderer.Render(world);
        Assert.True(picture.Pixels.Distinct().Take(300).Count() >= 300, $"{fileName} should show a drawing");
        PreviewRenderer.SavePng(picture, Path.Combine(AppContext.BaseDirectory, "wardrobe-preview", fileName));
    }
}
