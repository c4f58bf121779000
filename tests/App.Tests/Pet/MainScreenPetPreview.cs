/*
 * Takes a picture of the main screen for each entry of a table of reactions and collects them in a
 * contact sheet. For each shot PetOnScreen starts a fresh app, the entry's action sets off the
 * reaction, and the host runs for the entry's seconds before the world is drawn. Some actions go
 * through real touches, others through the controller or straight to the animators.
 */
using System.Numerics;
using Chatterpup.App.Tests.Art;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Frame;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// The dog's reactions on the real main screen, drawn by the desktop's renderer (pet-preview/ next to the
/// tests, with a contact sheet), each shot taken a moment into its reaction.
/// </summary>
public sealed class MainScreenPetPreview
{
    /// <summary>
    /// Seconds is the time between the action and the picture, chosen per reaction: a hiccup is
    /// caught after 0.06 s, the sleeping dog after 2.4 s.
    /// </summary>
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
        using var sheet = new PreviewSheet("pet-preview", columns: 4, Shots.Length);
        for (var i = 0; i < Shots.Length; i++)
        {
            // A new app per shot keeps one reaction from running on into the next picture.
            var pet = PetOnScreen.Start();
            Shots[i].Act(pet);
            pet.Run.Host.Run(Shots[i].Seconds);
            // A shot has to reach 200 colours, which a blank or barely drawn screen would not.
            sheet.Add(i, Shots[i].Name, pet.Run.World, leastColours: 200);
        }
        sheet.Save();
    }

    /// <summary>The main scene with its own dog controller (the frame's tests swap in a recorder).</summary>
    private sealed class PetOnScreen
    {
        private PetOnScreen(AppRun run)
        {
            Run = run;
            Controller = run.World.FindObjectsOfType<KontrolaMacke>().Single();
            // Touches on the main screen reach the dog through this reference, so it must be set
            // before a shot taps or drags.
            run.Object("1Glavni").GetComponent<GlavniEkran>()!.SkriptaMacka = Controller;
            Animators = new DogAnimators(Controller.MackaAnim!, Controller.Skaliranje!);
        }

        public AppRun Run { get; }
        public KontrolaMacke Controller { get; }
        public DogAnimators Animators { get; }

        public static PetOnScreen Start()
        {
            var run = new AppRun();
            // Set before StartMain, so that the main scene starts with it.
            run.App.PrviPut = false;
            run.StartMain();
            return new PetOnScreen(run);
        }

        public void Tap(string zone) => Run.Host.Click(Run.Host.ScreenOf(zone));

        /// <summary>
        /// The move at the halfway point makes this a drag and not a jump: by (90, 0) moves 45 to
        /// the right, then releases at 90.
        /// </summary>
        public void Drag(string zone, Vector2 by)
        {
            var from = Run.Host.ScreenOf(zone);
            Run.Host.Press(from);
            Run.Host.Move(from + by / 2);
            Run.Host.Release(from + by);
        }
    }
}
