using Chatterpup.Engine.Animation;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>On every food: each time it is thrown (shown), it falls along one of the five paths, from the top.</summary>
public sealed class VockaAktivirana : AppComponent
{
    protected override void OnEnable()
    {
        var player = GetComponent<ClipPlayer>();
        if (player == null) return;
        // A food caught half-way keeps its clip's place; a new throw starts from the top.
        player.Stop();
        player.Play(FoodNames.FallClips[Random.Range(0, FoodNames.FallPaths)]);
    }
}
