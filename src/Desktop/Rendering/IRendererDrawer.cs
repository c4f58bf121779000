using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Draws one kind of <see cref="Renderer"/>. The scene renderer keeps one drawer per renderer type; a new
/// kind of renderer (particles, for one) becomes visible by adding its drawer with
/// <see cref="SceneRenderer.AddDrawer{T}"/>.
/// </summary>
public interface IRendererDrawer
{
    /// <param name="worldToCanvas">World units to the canvas' current coordinates for the camera being drawn.</param>
    void Draw(SKCanvas canvas, Renderer renderer, in SKMatrix worldToCanvas);
}
