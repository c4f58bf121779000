using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Shared;

/// <summary>Plays <see cref="Clip"/> from its start each time its object shows: pops, splats and bursts that are shown again and again.</summary>
public sealed class ClipOnShow : Component
{
    public string Clip { get; set; } = "";

    protected override void OnEnable()
    {
        var player = GetComponent<ClipPlayer>();
        if (player == null) return;
        player.Stop();
        player.Play(Clip);
    }
}
