using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// The colour fade's state that the background and the obstacles share, living as long as the app does: the
/// palette pair the fade runs between and whether the obstacles are still fading.
/// </summary>
public sealed class SpikesColours
{
    public int brojac { get; set; }
    public int brojac1 { get; set; } = 1;
    public bool menjanjebojePrepreka { get; set; }

    public static SpikesColours Of(World world)
    {
        var colours = world.Services.Get<SpikesColours>();
        if (colours == null)
        {
            colours = new SpikesColours();
            world.Services.Register(colours);
        }
        return colours;
    }
}
