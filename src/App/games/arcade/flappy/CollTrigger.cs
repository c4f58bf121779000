using System.Collections;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Timing;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>The trigger in a pole's gap: the dog flying through scores one point and eats the candy there.</summary>
public sealed class CollTrigger : AppComponent
{
    /// <summary>A point may be scored now; cleared for a while after each point.</summary>
    public bool moze { get; set; } = true;

    /// <summary>The candy in this gap (set up in the scene).</summary>
    public GameObject? Dete { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!moze) return;
        moze = false;
        SendTo(FlappyNames.ControllerObject, FlappyNames.PointMessage);
        Dete?.SetActive(false);
        StartCoroutine(Cekaj());
    }

    /// <summary>One gap scores at most once in this time.</summary>
    private IEnumerator Cekaj()
    {
        yield return Wait.Seconds(FlappyRules.GapRearmSeconds);
        moze = true;
    }
}
