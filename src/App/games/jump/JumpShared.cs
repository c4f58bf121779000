using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Jump;

/// <summary>
/// The values every piece of the jump game reads: the score, whether the game is halted and whether a
/// flight power-up runs. One per world (a world is a process in tests), reset when the player starts.
/// </summary>
public sealed class JumpShared
{
    /// <summary>Score of the current game; only whole numbers are ever added.</summary>
    public float PoeniBroj { get; set; }

    /// <summary>The game is halted: paused or over.</summary>
    public bool Mrtav { get; set; }

    /// <summary>A rocket or a propeller is lifting the dog.</summary>
    public bool ZmajKoske { get; set; }

    public void Reset()
    {
        PoeniBroj = 0;
        Mrtav = false;
        ZmajKoske = false;
    }

    public static JumpShared Of(World world)
    {
        var shared = world.Services.Get<JumpShared>();
        if (shared == null)
        {
            shared = new JumpShared();
            world.Services.Register(shared);
        }
        return shared;
    }
}
