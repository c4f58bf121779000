namespace Chatterpup.Engine.Physics;

/// <summary>
/// Broad phase: shapes sorted by their lowest x, then swept for x-overlapping pairs. The order is kept from
/// step to step, so the insertion sort only fixes what moved; no allocation once the arrays have grown.
/// </summary>
internal sealed class SweepAndPrune
{
    private int[] _order = [];
    private float[] _min = [];
    private float[] _max = [];
    private int _count;

    /// <summary>Starts a pass over <paramref name="count"/> shapes; their bounds follow through <see cref="SetBounds"/>.</summary>
    public void Begin(int count)
    {
        if (_min.Length < count)
        {
            var size = Math.Max(count, _min.Length * 2);
            Array.Resize(ref _min, size);
            Array.Resize(ref _max, size);
        }
        if (count != _count)
        {
            if (_order.Length < count) _order = new int[_min.Length];
            for (var i = 0; i < count; i++) _order[i] = i;
        }
        _count = count;
    }

    public void SetBounds(int index, float minX, float maxX)
    {
        _min[index] = minX;
        _max[index] = maxX;
    }

    /// <summary>Every pair of shapes whose x ranges overlap (or lie within <paramref name="skin"/>), in sweep order.</summary>
    public void FindPairs(float skin, List<(int A, int B)> pairs)
    {
        pairs.Clear();
        SortByMin();
        for (var i = 0; i < _count; i++)
        {
            var a = _order[i];
            var reach = _max[a] + skin;
            for (var j = i + 1; j < _count; j++)
            {
                var b = _order[j];
                if (_min[b] > reach) break;
                pairs.Add((a, b));
            }
        }
    }

    private void SortByMin()
    {
        for (var i = 1; i < _count; i++)
        {
            var item = _order[i];
            var key = _min[item];
            var j = i - 1;
            while (j >= 0 && _min[_order[j]] > key)
            {
                _order[j + 1] = _order[j];
                j--;
            }
            _order[j + 1] = item;
        }
    }
}
