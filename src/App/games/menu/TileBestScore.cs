using System.Globalization;
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Games.Menu;

/// <summary>
/// A tile's best score, read each time the menu shows: the number on its trophy chip, or, before the first
/// score, no chip at all (never a "0") and the game's name alone in the middle of the tile.
/// </summary>
public sealed class TileBestScore : AppComponent
{
    /// <summary>The stored-settings key of the game's best score; empty for a game that keeps none (scene data).</summary>
    public string Key { get; set; } = "";

    public GameObject? Chip { get; set; }
    public TextLabel? Number { get; set; }

    /// <summary>The game's name, and where it sits with the chip under it and without.</summary>
    public Transform? NameLabel { get; set; }
    public Vector3 NameWithBest { get; set; }
    public Vector3 NameAlone { get; set; }

    protected override void OnEnable()
    {
        var has = Key.Length > 0 && Prefs.HasKey(Key);
        Chip?.SetActive(has);
        if (has && Number != null) Number.Text = Prefs.GetInt(Key).ToString(CultureInfo.InvariantCulture);
        if (NameLabel != null) NameLabel.LocalPosition = has ? NameWithBest : NameAlone;
    }
}
