using System.Numerics;
using Chatterpup.App.Tests.Art;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Frame;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;
using SkiaSharp;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// The dog's reactions on the real main screen, drawn by the desktop's renderer (pet-preview/ next to the
/// tests, with a contact sheet), each shot taken a moment into its reaction.
/// </summary>
public sealed class MainScreenPetPreview
{
    private static readonly (string Name, Action<PetOnScreen> Act, double Seconds)[] Shots =
    {
        ("rest", _ => { }, 0.5),
        ("slap-from-left", p => p.Drag(PetZones.SlapLeft, new Vector2(90, 0)), 0.1),
        ("slap-middle", p => p.Tap(PetZones.SlapMiddle), 0.8),
        ("tickled", p => p.Run.Host.Press(p.Run.Host.ScreenOf(PetZones.Belly)), 1.0),
        ("leg", p => p.Tap(PetZones.LegsRight), 0.15),
        ("milk", p => p.Controller.PremiumAnimacije(0), 1.0),
        ("trumpet", p => p.Controller.PremiumAnimacije(1), 0.5),
        ("scratch", p => p.Controller.PremiumAnimacije(2), 1.6),
        ("applause", p => p.Controller.PremiumAnimacije(3), 0.2),
        ("wink", p => p.Controller.PremiumAnimacije(4), 2.3),
        ("listening", p => p.Animators.States.SetTrigger(DogTriggers.Listen), 0.6),
        ("talking", p => { p.Animators.States.SetTrigger(DogTriggers.Talk); p.Animators.States.SetFloat(DogTriggers.TalkOpening, 0.7f); }, 0.3),
        ("asleep", p => p.Animators.States.SetTrigger(DogTriggers.Sleep), 2.4),
        ("squashed", p => p.Animators.Squash.Play(SquashClips.Down), 0.15),
        ("swipe-up", p => p.Animators.States.SetTrigger(DogTriggers.SwipeUp), 0.45),
        ("hiccup", p => p.Animators.States.SetTrigger(DogTriggers.Hiccup), 0.06),
    };

    [Fact]
    public void Reactions_render_on_the_main_screen()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "pet-preview");
        var log = new MemoryLog();
        using var fonts = new FontCatalog(log);
        using var renderer = new OffscreenRenderer(fonts, log);
        const int columns = 4, w = 270, h = 480;
        using var sheet = new SKBitmap(columns * w, (Shots.Length + columns - 1) / columns * h);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < Shots.Length; i++)
        {
            var pet = PetOnScreen.Start();
            Shots[i].Act(pet);
            pet.Run.Host.Run(Shots[i].Seconds);
            using var picture = renderer.Render(pet.Run.World);
            Assert.True(picture.Pixels.Distinct().Count() > 200, $"{Shots[i].Name} should show a drawing");
            PreviewRenderer.SavePng(picture, Path.Combine(folder, Shots[i].Name + ".png"));
            canvas.DrawBitmap(picture, new SKRect(i % columns * w, i / columns * h, i % columns * w + w - 2, i / columns * h + h - 2));
        }
        PreviewRenderer.SavePng(sheet, Path.Combine(folder, "sheet.png"));
    }

    /// <summary>The main scene with its own dog controller (the frame's tests swap in a recorder).</summary>
    private sealed class PetOnScreen
    {
        private PetOnScreen(AppRun run)
        {
            Run = run;
            Controller = run.World.FindObjectsOfType<KontrolaMacke>().Single();
            run.Object("1Glavni").GetComponent<GlavniEkran>()!.SkriptaMacka = Controller;
            Animators = new DogAnimators(Controller.MackaAnim!, Controller.Skaliranje!);
        }

        public AppRun Run { get; }
        public KontrolaMacke Controller { get; }
        public DogAnimators Animators { get; }

        public static PetOnScreen Start()
        {
            var run = new AppRun();
            run.App.PrviPut = false;
            run.StartMain();
            return new PetOnScreen(run);
        }

        public void Tap(string zone) => Run.Host.Click(Run.Host.ScreenOf(zone));

        public void Drag(string zone, Vector2 by)
        {
            var from = Run.Host.ScreenOf(zone);
            Run.Host.Press(from);
            Run.Host.Move(from + by / 2);
            Run.Host.Release(from + by);
        }
    }
}
