using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Scenery;

/// <summary>
/// Turns the sky with the camera's height (<see cref="SkyBands"/>): day, dusk, night and space fade into one
/// another, stars come out at night, clouds take the sky's light and thin out in space, and the far pieces of
/// the day give way to the moon and planets. A sky layer that is hidden or fully covered is not drawn;
/// clouds and pieces only fade, since switching their pictures off would count as leaving the view and
/// send them leaping ahead.
/// </summary>
public sealed class SkyByHeight : AppComponent
{
    private static readonly Color DuskCloud = Color.FromHex("#FFD6C4"), NightCloud = Color.FromHex("#7E8CC4");

    /// <summary>Day, dusk, night and space, bottom to top.</summary>
    public List<SpriteRenderer> Skies { get; } = new();
    public SpriteRenderer? Stars { get; set; }
    public List<SpriteRenderer> Clouds { get; } = new();
    public List<SpriteRenderer> DayPieces { get; } = new();
    public List<SpriteRenderer> SpacePieces { get; } = new();

    protected override void LateUpdate()
    {
        var height = Transform.Position.Y;
        var covered = false;
        for (var i = Skies.Count - 1; i >= 0; i--)
        {
            var opacity = SkyBands.Opacity(i, height);
            Show(Skies[i], covered ? 0 : opacity);
            covered |= opacity >= 1f;
        }
        var dusk = SkyBands.Opacity(1, height);
        var night = SkyBands.Opacity(2, height);
        var space = SkyBands.Opacity(3, height);
        if (Stars != null) Show(Stars, night);
        var cloud = Color.Lerp(Color.Lerp(Color.White, DuskCloud, dusk), NightCloud, night).WithAlpha(0.6f * (1 - space));
        foreach (var c in Clouds) c.Color = cloud;
        foreach (var piece in DayPieces) Fade(piece, 1 - night);
        foreach (var piece in SpacePieces) Fade(piece, night);
    }

    private static void Show(SpriteRenderer renderer, float opacity)
    {
        renderer.Enabled = opacity > 0.001f;
        renderer.Color = renderer.Color.WithAlpha(opacity);
    }

    private static void Fade(SpriteRenderer renderer, float opacity) => renderer.Color = renderer.Color.WithAlpha(opacity);
}
