using System.Numerics;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Platforms;

namespace Chatterpup.App.Tests.Games.Jump;

public sealed class SpecialPlatformTests
{
    [Fact]
    public void Landing_on_a_draggable_platform_calls_the_next_one_near_the_top_once()
    {
        var run = new JumpRun();
        var pool = run.Object("HolderPomeranjePlatforme").GetComponent<HolderPomeranjePlatforme>()!;
        var first = pool.NamestiNaPoziciji(new Vector3(0, -1, 0), 0)!;
        run.Host.Frame();
        var part = first.Transform.GetChild(0).GameObject;

        part.SendMessage("SkocioNaMene");
        first.SendMessage("SkocioNaMene");
        run.Host.Frame();

        var shown = pool.Deca.Where(d => d.GameObject.ActiveSelf).Select(d => d.GameObject).ToList();
        Assert.Equal(2, shown.Count);
        var next = shown.Single(d => d != first);
        Assert.Equal(-2f, next.Transform.Position.X);
        Assert.Equal(run.World.Cameras.Main!.Transform.Position.Y + 3.75f, next.Transform.Position.Y, 3);
        Assert.Equal(JumpNames.DraggableUsed, part.Name);
    }
}
