using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// The system typefaces labels draw with: DejaVu Sans for <see cref="FontRole.Normal"/>, its bold for
/// <see cref="FontRole.Bold"/>, a Thai family for <see cref="FontRole.Thai"/>, and per-character fallbacks
/// for glyphs a label's typeface lacks. A missing family falls back to the main font with one log line; a
/// system with no font at all stops the start with one line naming what to install. Thai fonts draw their
/// consonants at about a Latin small letter's height; <see cref="ThaiScale"/> sizes them up so that a Thai
/// label stands as tall as a Latin one of the same size.
/// Typefaces are looked up once and kept. Skia hands out one wrapper per native typeface, so a lookup that
/// misses may return an object already in use: misses are never disposed, only what the catalog keeps.
/// </summary>
public sealed class FontCatalog : IDisposable
{
    public const string MainFamily = "DejaVu Sans";

    /// <summary>Thai families tried in order before asking the system which font has 'ก'.</summary>
    public static readonly IReadOnlyList<string> DefaultThaiFamilies =
        new[] { "Noto Sans Thai", "Noto Sans Thai UI", "Loma", "Garuda", "Waree", "Umpush", "Sawasdee" };

    private const char ThaiProbe = 'ก';
    private const char CapitalProbe = 'H';
    private readonly SKFontManager _manager = SKFontManager.Default;
    private readonly Dictionary<(int, bool Bold), SKTypeface?> _fallbacks = new();
    private readonly List<SKTypeface> _owned = new();

    /// <param name="thaiFamilies">Families to try for Thai; <see cref="DefaultThaiFamilies"/> when null.</param>
    /// <param name="askSystemForThai">Whether to ask the system for any font with Thai letters when none of those exists.</param>
    public FontCatalog(ILog log, IReadOnlyList<string>? thaiFamilies = null, bool askSystemForThai = true)
    {
        Normal = Own(Usable(SKTypeface.FromFamilyName(MainFamily, SKFontStyle.Normal))
                     ?? throw new StartupException($"no fonts are installed; install {MainFamily} (Debian: fonts-dejavu-core)"));
        if (!SameFamily(Normal, MainFamily))
            log.Warn($"font '{MainFamily}' is not installed (Debian: fonts-dejavu-core); labels use '{Normal.FamilyName}'");
        Bold = Usable(SKTypeface.FromFamilyName(MainFamily, SKFontStyle.Bold)) is { } bold ? Own(bold) : Normal;
        var thai = FindThai(thaiFamilies ?? DefaultThaiFamilies, askSystemForThai);
        HasThaiFont = thai != null;
        Thai = thai ?? Normal;
        ThaiBold = thai == null ? Bold : BoldOf(thai);
        ThaiScale = thai == null ? 1f : InkHeight(Bold, CapitalProbe) / InkHeight(ThaiBold, ThaiProbe);
        if (thai == null)
            log.Warn($"no Thai font found (Debian: fonts-thai-tlwg or fonts-noto-core); Thai labels use '{Normal.FamilyName}'");
    }

    public SKTypeface Normal { get; }
    public SKTypeface Bold { get; }
    public SKTypeface Thai { get; }
    public SKTypeface ThaiBold { get; }
    public bool HasThaiFont { get; }

    /// <summary>The size a Thai face is drawn at, as a share of the label's size: its base consonants then stand as tall as the main font's capitals.</summary>
    public float ThaiScale { get; }

    public SKTypeface For(FontRole role) => role switch
    {
        FontRole.Bold => Bold,
        FontRole.Thai => Thai,
        FontRole.ThaiBold => ThaiBold,
        _ => Normal,
    };

    /// <summary>
    /// A typeface that has <paramref name="codepoint"/> when <paramref name="primary"/> lacks it, in the same
    /// weight where one exists (Thai in a bold label is bold Thai); null when none has.
    /// </summary>
    /// <remarks>Safe from several threads: the main scene is warmed up on a worker while the loader draws.</remarks>
    public SKTypeface? FallbackFor(int codepoint, SKTypeface primary)
    {
        var bold = primary.IsBold;
        lock (_fallbacks)
        {
            if (_fallbacks.TryGetValue((codepoint, bold), out var known)) return known;
            SKTypeface? found = null;
            var thai = bold ? ThaiBold : Thai;
            if (IsThai(codepoint) && HasThaiFont && thai.ContainsGlyph(codepoint)) found = thai;
            else
            {
                var match = _manager.MatchCharacter(primary.FamilyName, primary.FontStyle, null, codepoint);
                if (match != null && match.ContainsGlyph(codepoint)) found = Own(match);
            }
            _fallbacks[(codepoint, bold)] = found;
            return found;
        }
    }

    /// <summary>Whether <paramref name="typeface"/> is the catalog's Thai face (regular or bold).</summary>
    public bool IsThaiFace(SKTypeface typeface) => HasThaiFont && (typeface == Thai || typeface == ThaiBold);

    /// <summary>The main font in the weight of <paramref name="typeface"/>: what a Thai label draws its other letters with.</summary>
    public SKTypeface MainFaceFor(SKTypeface typeface) => typeface.IsBold ? Bold : Normal;

    public static bool IsThai(int codepoint) => codepoint is >= 0x0E00 and <= 0x0E7F;

    public void Dispose()
    {
        foreach (var t in _owned.Distinct()) t.Dispose();
        _owned.Clear();
        _fallbacks.Clear();
    }

    /// <summary>The bold face of the Thai family when it has one (tlwg and Noto do), else the face itself.</summary>
    private SKTypeface BoldOf(SKTypeface thai)
    {
        var bold = SKTypeface.FromFamilyName(thai.FamilyName, SKFontStyle.Bold);
        return bold != null && SameFamily(bold, thai.FamilyName) && bold.ContainsGlyph(ThaiProbe) && bold.IsBold ? Own(bold) : thai;
    }

    private SKTypeface? FindThai(IReadOnlyList<string> families, bool askSystem)
    {
        foreach (var family in families)
        {
            var t = SKTypeface.FromFamilyName(family);
            if (t != null && SameFamily(t, family) && t.ContainsGlyph(ThaiProbe)) return Own(t);
        }
        if (!askSystem) return null;
        var match = _manager.MatchCharacter(ThaiProbe);
        return match != null && match.ContainsGlyph(ThaiProbe) ? Own(match) : null;
    }

    /// <summary>How tall the glyph of <paramref name="letter"/> stands in <paramref name="typeface"/>, at size 100.</summary>
    private static float InkHeight(SKTypeface typeface, char letter)
    {
        using var font = new SKFont(typeface, 100f);
        Span<ushort> glyph = stackalloc ushort[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphs(stackalloc char[] { letter }, glyph);
        font.GetGlyphWidths(glyph, Span<float>.Empty, bounds, null);
        return bounds[0].Height > 0 ? bounds[0].Height : 100f;
    }

    /// <summary>The typeface when it can draw Latin letters; a system without fonts answers null or an empty face.</summary>
    private static SKTypeface? Usable(SKTypeface? t) => t != null && t.ContainsGlyph('A') ? t : null;

    private SKTypeface Own(SKTypeface t)
    {
        _owned.Add(t);
        return t;
    }

    private static bool SameFamily(SKTypeface t, string family) => string.Equals(t.FamilyName, family, StringComparison.OrdinalIgnoreCase);
}
