using System.Numerics;
using Chatterpup.App.Tests.Art;
using Chatterpup.Engine.Input;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Items;

namespace Chatterpup.App.Tests.Games.Jump;

/// <summary>
/// Draws the jump game at the moments that show its pictures (jump-preview/ next to the tests, with a contact
/// sheet): the first game's overlay, the start, the climb through day, dusk, night and space, a rocket, a
/// monster, the shield and magnet, the pause and the end; each must be a drawing, not an empty frame.
/// </summary>
public sealed class JumpPictureTests
{
    private static readonly (string Name, Func<JumpRun> Show)[] Shots =
    {
        ("tutorial", () => Run(new JumpRun(firstGame: true), 0.8)),
        ("start", () => Run(new JumpRun(), 0.8)),
        ("day-120", () => Climb(120)),
        ("dusk-260", () => Climb(260)),
        ("night-560", () => Climb(560)),
        ("space-980", () => Climb(980)),
        ("rocket", () => Take(Climb(60), "RaketeSve", 0.6)),
        ("monster", () => Near(Climb(150), "MonsteriSve")),
        ("shield-magnet", () => Take(Take(Climb(90), "StitoviSve", 0.1), "MagnetiSve", 0.3)),
        ("paused", () => { var r = Climb(40); r.Host.Key(Key.Escape); r.Host.Run(0.4); return r; }),
        ("over", () => { var r = Climb(70); r.Dog.PoginuoSiSkroz(); r.Host.Run(0.8); return r; }),
    };

    [Fact]
    public void Every_moment_of_the_climb_is_drawn()
    {
        using var sheet = new PreviewSheet("jump-preview", columns: 4, Shots.Length);
        for (var i = 0; i < Shots.Length; i++)
            sheet.Add(i, Shots[i].Name, Shots[i].Show().World, leastColours: 500);
        sheet.Save();
    }

    private static JumpRun Run(JumpRun run, double seconds)
    {
        run.Host.Run(seconds);
        return run;
    }

    private static JumpRun Climb(float height)
    {
        var run = new JumpRun();
        var bot = new ClimbingBot(run);
        while (run.Dog.Transform.Position.Y < height)
        {
            run.Dog.PokupljenStit = true;
            bot.Steer();
            run.Host.Frame(0.05);
        }
        run.Dog.PokupljenStit = false;
        return run;
    }

    /// <summary>Puts a pick-up of <paramref name="pool"/> on the dog and lets it work for a moment.</summary>
    private static JumpRun Take(JumpRun run, string pool, double seconds)
    {
        var bot = new ClimbingBot(run);
        while (run.Dog.RaketaAktivna || run.Dog.ElisaUkljucena || run.Dog.FederAktivan || run.Dog.OdskocnaAktivna)
        {
            bot.Steer();
            run.Host.Frame(0.05);
        }
        run.Object(pool).GetComponent<ItemPool>()!.NamestiNaPoziciji(run.Dog.Transform.Position);
        run.Host.Run(seconds);
        return run;
    }

    private static JumpRun Near(JumpRun run, string pool)
    {
        run.Object(pool).GetComponent<ItemPool>()!.NamestiNaPoziciji(run.Dog.Transform.Position + new Vector3(1.2f, 2.2f, 0));
        run.Host.Frame();
        return run;
    }
}
