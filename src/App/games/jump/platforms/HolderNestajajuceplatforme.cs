using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>The vanishing platforms' pool: placed with code 1, a platform also vanishes by itself once seen.</summary>
public sealed class HolderNestajajuceplatforme : PlatformPool
{
    public const int VanishesByItself = 1;

    public override GameObject? NamestiNaPoziciji(Vector3 pozicija, int pomoc)
    {
        var platform = base.NamestiNaPoziciji(pozicija, pomoc);
        if (platform != null && pomoc == VanishesByItself && platform.Transform.ChildCount > 0)
        {
            var part = platform.Transform.GetChild(0);
            if (part.ChildCount > 0) part.GetChild(0).GameObject.SendMessage(JumpNames.ConfirmVanish);
        }
        return platform;
    }
}
