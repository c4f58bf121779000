namespace Chatterpup.Locale;

/// <summary>The four text tables every language ships; each is a list of entries addressed by position.</summary>
public enum TableKind
{
    /// <summary>"Lokalizacija/" + language + "Interfejs": buttons and captions (107 entries).</summary>
    Interface,

    /// <summary>"Lokalizacija/" + language: longer texts and the puzzle games (123 entries).</summary>
    Main,

    /// <summary>"Lokalizacija/Interfejs/" + language: texts with a scale factor each (121 entries).</summary>
    Scaled,

    /// <summary>"Lokalizacija2/" + language + "Prevod": the host's notification texts (5 entries).</summary>
    Notification,
}
