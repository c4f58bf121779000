using Chatterpup.Engine.Animation;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles;

/// <summary>Plays its object's clip from the start each time the object is shown: marks pop in, lines draw themselves.</summary>
public sealed class PlayOnShow : AppComponent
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
