using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Games.Jump.Items;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>The ordinary platforms' pool: every placed platform asks the item generator for what it carries.</summary>
public sealed class HolderObicnePlatforme : PlatformPool
{
    /// <summary>Scene data: the item generator.</summary>
    public GenerishiPomociIMonstere? PomociIMonsteriHolder { get; set; }

    public override GameObject? NamestiNaPoziciji(Vector3 pozicija, int pomoc)
    {
        var platform = base.NamestiNaPoziciji(pozicija, pomoc);
        if (platform != null) PomociIMonsteriHolder?.PostaviPoKodu(pozicija, pomoc);
        return platform;
    }
}
