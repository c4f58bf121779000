namespace Chatterpup.Engine.Text;

/// <summary>The bidirectional character types the line ordering uses (a subset of Unicode's).</summary>
internal enum BidiClass
{
    /// <summary>Strong left-to-right: Latin, Cyrillic and other letters.</summary>
    L,

    /// <summary>Strong right-to-left: Hebrew.</summary>
    R,

    /// <summary>Strong right-to-left Arabic-script letter; also turns following European digits into Arabic numbers.</summary>
    AL,

    /// <summary>European digit.</summary>
    EN,

    /// <summary>Arabic-Indic digit and Arabic number separators.</summary>
    AN,

    /// <summary>European number separator: plus and minus.</summary>
    ES,

    /// <summary>Number terminator: currency, percent, degree, hash.</summary>
    ET,

    /// <summary>Common number separator: comma, full stop, colon, slash, no-break space.</summary>
    CS,

    /// <summary>Combining mark; takes the type of what it follows.</summary>
    NSM,

    /// <summary>Invisible format character (joiners, marks of direction, byte order mark).</summary>
    BN,

    /// <summary>White space.</summary>
    WS,

    /// <summary>Any other neutral: punctuation, symbols, emoji.</summary>
    ON,
}
