using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>Plays its object's clip from the start each time the object shows: a pooled copy's little life.</summary>
public sealed class ReplayOnShow : Component
{
    public string Clip { get; set; } = "";

    protected override void OnEnable()
    {
        var player = GetComponent<ClipPlayer>();
        player?.Stop();
        player?.Play(Clip);
    }
}
