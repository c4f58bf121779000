using System.Buffers;

namespace Chatterpup.Engine.Core;

/// <summary>
/// A copy of a list taken before calling into components, which may add or remove items while it is walked.
/// The copy lives in a pooled array, so walking an object's components or a hierarchy allocates nothing
/// once the pool is warm; nested walks each take their own array.
/// </summary>
internal readonly struct Snapshot<T> : IDisposable
{
    private readonly T[] _items;

    /// <param name="items">a pooled array that the snapshot returns to the pool when disposed</param>
    internal Snapshot(T[] items, int count)
    {
        _items = items;
        Count = count;
    }

    public int Count { get; }

    public T this[int index] => _items[index];

    public static Snapshot<T> Of(IReadOnlyList<T> source)
    {
        var items = ArrayPool<T>.Shared.Rent(Math.Max(1, source.Count));
        for (var i = 0; i < source.Count; i++) items[i] = source[i];
        return new Snapshot<T>(items, source.Count);
    }

    public void Dispose()
    {
        Array.Clear(_items, 0, Count);
        ArrayPool<T>.Shared.Return(_items);
    }
}
