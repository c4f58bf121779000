using System.Numerics;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Locale;

/// <summary>One label described for <see cref="uniqueLocalization"/>: which entry it shows and its recorded size.</summary>
public sealed class TextElement
{
    /// <summary>A note for whoever sets up the scene; never read.</summary>
    public string description { get; set; } = "";

    /// <summary>The label; an element without one is skipped.</summary>
    public TextLabel? textTransform { get; set; }

    /// <summary>The entry of the scaled label table the label shows.</summary>
    public int xmlIndex { get; set; }

    /// <summary>The scale factor applied last.</summary>
    public float textScale { get; set; } = 1f;

    /// <summary>The label's local scale before any factor, recorded on the first language change.</summary>
    public Vector3 basicScale { get; set; } = Vector3.One;

    /// <summary>The label's local position, recorded on every language change.</summary>
    public Vector3 basicPos { get; set; }
}
