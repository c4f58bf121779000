using Chatterpup.App.Tests.Art;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.App.Tests.Scenes;

public sealed class ScenePictureTests
{
    [Fact]
    public void Pictures()
    {
        var host = new TestHost();
        ChatterpupApp.Install(host.World);
        host.World.Prefs.SetString("tutorijal", "aaaa");
        host.World.Scenes.LoadNow(2);
        host.Frames(3);
        Save(host, "main.png");
        host.Get("2Standardni").SendMessage("ProverioVideo", "ima");
        host.Click("settingsBtn");
        host.Frames(30);
        Save(host, "main-menu.png");
        host.Click("DugmeDressUp");
        host.Frames(2);
        Save(host, "main-wardrobe.png");
        host.Click("xDressDugme");
        foreach (var i in new[] { 1, 2, 3, 5, 6, 7 })
        {
            host.Get("KontrolaSve").SendMessage("UkljuciEkran", i.ToString());
            host.Frames(2);
            Save(host, $"screen{i}.png");
        }
        host.World.Scenes.LoadNow(0);
        host.Get("PrvoSve").SendMessage("PromeniJezik", "Engleski");
        host.Run(2.5);
        Save(host, "loader-mid.png");
        host.Run(3.5);
        Save(host, "loader-end.png");
        host.World.Scenes.LoadNow(9);
        host.Frames(2);
        Save(host, "flappy.png");
    }

    [Fact]
    public void Sheet()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "scene-preview");
        var files = Directory.GetFiles(dir, "*.png").Where(f => !f.Contains("sheet")).OrderBy(f => f).ToArray();
        using var sheet = new SKBitmap(270 * 4, 480 * ((files.Length + 3) / 4));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < files.Length; i++)
        {
            using var img = SKBitmap.Decode(files[i]);
            canvas.DrawBitmap(img, new SKRect(i % 4 * 270, i / 4 * 480, i % 4 * 270 + 268, i / 4 * 480 + 478));
        }
        PreviewRenderer.SavePng(sheet, Path.Combine(dir, "sheet.png"));
    }

    private static void Save(TestHost host, string name)
    {
        using var bmp = PreviewRenderer.Render(host.World, host.MainCamera.WorldView, 540, 960, SKColors.Gray);
        PreviewRenderer.SavePng(bmp, Path.Combine(AppContext.BaseDirectory, "scene-preview", name));
    }
}
