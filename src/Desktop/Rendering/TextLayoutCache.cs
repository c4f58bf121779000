using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Layouts by text, font role and wrap width, so a label is shaped when its text changes, not every frame. Bounded: when
/// full, the layouts not used since the last sweep are dropped.
/// </summary>
internal sealed class TextLayoutCache : IDisposable
{
    private const int Capacity = 512;
    private readonly TextLayoutBuilder _builder;
    private readonly Dictionary<(string, FontRole, float), Entry> _entries = new();
    private long _tick;

    public TextLayoutCache(FontCatalog fonts) => _builder = new TextLayoutBuilder(fonts);

    public TextLayout Get(TextLabel label)
    {
        _tick++;
        var key = (label.Text, label.Font.Role, _builder.WrapWidthOf(label));
        if (_entries.TryGetValue(key, out var entry))
        {
            entry.LastUse = _tick;
            return entry.Layout;
        }
        if (_entries.Count >= Capacity) Sweep();
        var layout = _builder.Build(key.Text, key.Role, key.Item3);
        _entries[key] = new Entry(layout) { LastUse = _tick };
        return layout;
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) e.Layout.Dispose();
        _entries.Clear();
        _builder.Dispose();
    }

    private void Sweep()
    {
        // Keep the most recently used half.
        var cutoff = _entries.Values.Select(e => e.LastUse).OrderDescending().ElementAt(Capacity / 2);
        foreach (var (key, e) in _entries.ToArray())
        {
            if (e.LastUse > cutoff) continue;
            e.Layout.Dispose();
            _entries.Remove(key);
        }
    }

    private sealed class Entry
    {
        public Entry(TextLayout layout) => Layout = layout;
        public TextLayout Layout { get; }
        public long LastUse { get; set; }
    }
}
