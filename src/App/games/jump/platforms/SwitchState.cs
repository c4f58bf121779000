using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>
/// The switch platforms' shared position (HolderPrekidaciPlatforme.StanjePrekidaci): 0 when the process
/// starts and kept from game to game. One per world, as a world stands for a process.
/// </summary>
public sealed class SwitchState
{
    public int StanjePrekidaci { get; set; }

    public static SwitchState Of(World world)
    {
        var state = world.Services.Get<SwitchState>();
        if (state == null)
        {
            state = new SwitchState();
            world.Services.Register(state);
        }
        return state;
    }
}
