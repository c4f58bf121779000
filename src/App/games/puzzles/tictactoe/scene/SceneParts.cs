using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.TicTacToe.Art;
using Chatterpup.Locale;

namespace Chatterpup.Games.Puzzles.TicTacToe.Scene;

/// <summary>
/// What the screen builders share while the scene is put together: the theme switcher every themed drawing
/// registers with, the two localizers, and the sounds.
/// </summary>
internal sealed class SceneParts
{
    private readonly Dictionary<Func<BoardTheme, Sprite>, Sprite[]> _spritesByDrawing = new();

    public SceneParts(World world, ThemedBoard themes, uniqueLocalization captions, IksOksXML labels, TicTacToeSounds sounds)
    {
        World = world;
        Themes = themes;
        Captions = captions;
        GameLabels = labels;
        Sounds = sounds;
    }

    public World World { get; }
    public ThemedBoard Themes { get; }
    public uniqueLocalization Captions { get; }
    public IksOksXML GameLabels { get; }
    public TicTacToeSounds Sounds { get; }

    /// <summary>Gives the object a renderer whose drawing follows the theme; each drawing is made once per theme.</summary>
    public SpriteRenderer Themed(GameObject obj, Func<BoardTheme, Sprite> drawing, string layer, int order)
    {
        if (!_spritesByDrawing.TryGetValue(drawing, out var sprites))
            _spritesByDrawing[drawing] = sprites = BoardTheme.All.Select(drawing).ToArray();
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprites[0];
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        Themes.Drawings.Add((renderer, sprites));
        return renderer;
    }

    /// <summary>A label that the scaled table fills with entry <paramref name="entry"/>.</summary>
    public TextLabel Caption(TextLabel label, int entry, string description)
    {
        Captions.Texts.Add(new TextElement { description = description, textTransform = label, xmlIndex = entry });
        return label;
    }

    /// <summary>A label on the theme's backdrop, whose colour follows the theme's ink.</summary>
    public TextLabel OnBackdrop(TextLabel label) => Inked(label, t => t.Ink);

    /// <summary>A label on something in the board's colours, whose colour follows the theme's board ink.</summary>
    public TextLabel OnBoard(TextLabel label) => Inked(label, t => t.BoardInk);

    private TextLabel Inked(TextLabel label, Func<BoardTheme, SkiaSharp.SKColor> ink)
    {
        Themes.Labels.Add((label, BoardTheme.All.Select(ink).Select(c => new Color(c.Red / 255f, c.Green / 255f, c.Blue / 255f)).ToArray()));
        return label;
    }
}
