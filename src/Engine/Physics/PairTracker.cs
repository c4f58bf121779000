namespace Chatterpup.Engine.Physics;

/// <summary>
/// Which pairs touched in the last fixed step and which touch in this one, so that enter and exit are told
/// once per pair. Pairs are kept in the order they were found, which keeps callbacks deterministic.
/// </summary>
internal sealed class PairTracker<TPair> where TPair : struct, IContactPair
{
    private List<TPair> _previous = new();
    private List<TPair> _current = new();
    private HashSet<long> _previousKeys = new();
    private HashSet<long> _currentKeys = new();

    /// <summary>Builds a key for two registrations that does not depend on their order.</summary>
    public static long KeyOf(int idA, int idB)
    {
        var (low, high) = idA < idB ? (idA, idB) : (idB, idA);
        return ((long)low << 32) | (uint)high;
    }

    /// <summary>Starts a fixed step: what touched so far becomes the previous step.</summary>
    public void BeginStep()
    {
        (_previous, _current) = (_current, _previous);
        (_previousKeys, _currentKeys) = (_currentKeys, _previousKeys);
        _current.Clear();
        _currentKeys.Clear();
    }

    /// <summary>Records a touching pair; a pair found again in the same step is kept once, as first found.</summary>
    public void Touch(in TPair pair)
    {
        if (_currentKeys.Add(pair.Key)) _current.Add(pair);
    }

    /// <summary>Pairs touching now that did not touch in the previous step.</summary>
    public void CollectEntered(List<TPair> entered)
    {
        entered.Clear();
        foreach (var pair in _current)
            if (!_previousKeys.Contains(pair.Key)) entered.Add(pair);
    }

    /// <summary>Pairs that touched in the previous step and no longer do.</summary>
    public void CollectExited(List<TPair> exited)
    {
        exited.Clear();
        foreach (var pair in _previous)
            if (!_currentKeys.Contains(pair.Key)) exited.Add(pair);
    }
}
