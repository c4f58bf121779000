using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Screens;

/// <summary>
/// A label that repeats another one: the pause screen's Restart and Quit say what the game-over screen's
/// say, and the scene's label loader fills only those. Copied when the scene starts, after the loader ran.
/// </summary>
public sealed class SameText : AppComponent
{
    public TextLabel? Source { get; set; }

    protected override void Start()
    {
        var own = GetComponent<TextLabel>();
        if (own == null || Source == null) return;
        own.Text = Source.Text;
        own.Font = Source.Font;
        own.SharedMaterial = Source.SharedMaterial;
    }
}
