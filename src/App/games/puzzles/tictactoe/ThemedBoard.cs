using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles.TicTacToe;

/// <summary>
/// Dresses the board in one of its themes: each themed drawing has a sprite per theme, each themed label a
/// colour per theme. The stored theme is put on when the scene starts.
/// </summary>
public sealed class ThemedBoard : AppComponent
{
    public int ThemeCount { get; set; } = 1;

    public List<(SpriteRenderer Renderer, Sprite[] Sprites)> Drawings { get; set; } = new();
    public List<(TextLabel Label, Color[] Colours)> Labels { get; set; } = new();

    /// <summary>The theme in force.</summary>
    public int Theme { get; private set; }

    /// <summary>The stored theme, or the first when none or no such theme is stored.</summary>
    public int StoredTheme
    {
        get
        {
            int theme = Prefs.GetInt(TicTacToeNames.ThemeKey, 0);
            return theme >= 0 && theme < ThemeCount ? theme : 0;
        }
    }

    protected override void Start() => Apply(StoredTheme);

    /// <summary>Puts on theme <paramref name="theme"/> and stores it; an unknown theme changes nothing.</summary>
    public void Choose(int theme)
    {
        if (theme < 0 || theme >= ThemeCount) return;
        Prefs.SetInt(TicTacToeNames.ThemeKey, theme);
        Prefs.Save();
        Apply(theme);
    }

    private void Apply(int theme)
    {
        Theme = theme;
        foreach (var (renderer, sprites) in Drawings) renderer.Sprite = sprites[theme];
        foreach (var (label, colours) in Labels) label.Color = colours[theme];
    }
}
