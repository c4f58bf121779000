using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// Fades every obstacle — spikes, ceiling, floor and walls — along with the background: the same pair of
/// palette positions, from the obstacles' own palette. The obstacles are gathered by tag when the scene starts.
/// </summary>
public sealed class menjanjePozadinePrepreka : AppComponent
{
    /// <summary>The obstacles' palette (set up in the scene), indexed like the background's.</summary>
    public List<Color> boja { get; set; } = new();

    public float t { get; set; }
    public float duration { get; set; } = 1f;

    public List<GameObject> prepreke { get; } = new();
    public List<GameObject> gore { get; } = new();
    public List<GameObject> dole { get; } = new();
    public List<GameObject> ostaleprepreke { get; } = new();

    protected override void Start()
    {
        foreach (var obj in World.Scenes.Current.RootObjects.SelectMany(r => r.Transform.SelfAndDescendants()).Select(t => t.GameObject))
        {
            switch (obj.Tag)
            {
                case SpikesNames.SpikeTag: prepreke.Add(obj); break;
                case SpikesNames.CeilingTag: gore.Add(obj); break;
                case SpikesNames.FloorTag: dole.Add(obj); break;
                case SpikesNames.OtherObstacleTag: ostaleprepreke.Add(obj); break;
            }
        }
    }

    protected override void Update()
    {
        var colours = SpikesColours.Of(World);
        if (!colours.menjanjebojePrepreka || boja.Count < ColourPairs.Colours) return;
        var colour = Color.Lerp(boja[colours.brojac], boja[colours.brojac1], t);
        Tint(prepreke, colour);
        Tint(gore, colour);
        Tint(dole, colour);
        Tint(ostaleprepreke, colour);
        if (t < 1f) t += Time.DeltaTime / duration;
        else
        {
            colours.menjanjebojePrepreka = false;
            t = 0f;
        }
    }

    private static void Tint(List<GameObject> obstacles, Color colour)
    {
        foreach (var obstacle in obstacles)
            if (obstacle.GetComponent<Renderer>()?.SharedMaterial is { } material) material.Color = colour;
    }
}
