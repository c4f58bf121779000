using System.Numerics;
using Chatterpup.Games.Jump.Items;
using Chatterpup.Games.Jump.Platforms;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Generator;

/// <summary>
/// Scene content that brings the kinds the generator never lays — clouds that vanish, ice good for one
/// bounce, the appearing chain, the draggable chain — and the bones, the magnet and the golden treat, into
/// the gaps of the chunks the generator lays, in turn, every few chunks from a little way up the climb.
/// A chunk of fakes alone leaves more than a bounce between solid platforms, a wall no jump can cross; it
/// always gets a ladder of ice and cloud platforms through its rows.
/// </summary>
public sealed class SpecialStretches : AppComponent
{
    public const float FirstBase = 40f, Chance = 0.4f;
    public const int BonesAtMost = 6;
    private const float KeepX = 1.15f, KeepY = 0.75f;
    private static readonly float[] Rows = { 0.75f, 2.25f, 3.75f };

    /// <summary>
    /// Chunks left as they are: the boost layout (the dog flies past it) and both halves of the spring
    /// ladder, whose empty air is where the spring's leap must go; a platform there would catch the dog below
    /// its next landing and lift the camera until the spring lay under the death line.
    /// </summary>
    private static readonly Layout[] Kept = { OrdinaryLayouts.GenerishiObicneDokLeti, FakeLayouts.GenerisiLazneSpec21, FakeLayouts.GenerisiLazneSpec22 };

    public KontrolaPlatformi? Generator { get; set; }
    public PlatformPool? Nestajuce { get; set; }
    public PlatformPool? KadSkocis { get; set; }
    public PlatformPool? Pojavljivanje { get; set; }
    public PlatformPool? Pomeranje { get; set; }
    public ItemPool? Magneti { get; set; }
    public ItemPool? Mega { get; set; }
    public ItemPool? Koske { get; set; }

    private static readonly Comparison<Vector3> ByHeight = static (a, c) => a.Y.CompareTo(c.Y);

    // Kept lists: a chunk is laid every few units of the climb.
    private readonly List<Vector3> _free = new(), _row = new();
    private int _turn;

    protected override void Start()
    {
        if (Generator != null) Generator.ChunkLaid += Fill;
    }

    protected override void OnDestroy()
    {
        if (Generator != null) Generator.ChunkLaid -= Fill;
    }

    private void Fill(Layout layout, float b, IReadOnlyList<Vector3> laid)
    {
        if (AllFake(layout))
        {
            Lifelines(b, laid);
            return;
        }
        if (b < FirstBase || Kept.Contains(layout) || Random.Value > Chance) return;
        FindFree(b, laid);
        if (_free.Count == 0) return;
        switch (_turn++ % 6)
        {
            case 0: Nestajuce?.NamestiNaPoziciji(Pick(), Random.Range(0, 2) == 0 ? HolderNestajajuceplatforme.VanishesByItself : 0); break;
            case 1: KadSkocis?.NamestiNaPoziciji(Pick(), 0); break;
            case 2: Chain(); break;
            case 3: Bones(); break;
            case 4: Pomeranje?.NamestiNaPoziciji(Pick(), 0); break;
            default: Mega?.NamestiNaPoziciji(Pick()); break;
        }
    }

    private static bool AllFake(Layout layout)
    {
        for (var i = 0; i < layout.Spots.Count; i++)
            if (layout.Spots[i].Kind != PlatformKind.Fake) return false;
        return true;
    }

    /// <summary>One platform in each row between the fakes, one-use ice and clouds that vanish only when landed on.</summary>
    private void Lifelines(float b, IReadOnlyList<Vector3> laid)
    {
        FindFree(b, laid);
        foreach (var dy in Rows)
        {
            _row.Clear();
            foreach (var p in _free)
                if (MathF.Abs(p.Y - (b + dy)) < 0.01f) _row.Add(p);
            if (_row.Count == 0) continue;
            var spot = _row[Random.Range(0, _row.Count)];
            var pool = dy == Rows[1] ? Nestajuce : KadSkocis;
            pool?.NamestiNaPoziciji(spot, 0);
        }
    }

    /// <summary>Places in the chunk's rows between its platforms, clear of every one of them.</summary>
    private void FindFree(float b, IReadOnlyList<Vector3> laid)
    {
        _free.Clear();
        var columns = Generator!.PozicijeX;
        foreach (var dy in Rows)
            foreach (var x in columns)
            {
                var spot = new Vector3(x, b + dy, 0);
                var clear = true;
                for (var i = 0; i < laid.Count; i++)
                    if (MathF.Abs(laid[i].X - spot.X) < KeepX && MathF.Abs(laid[i].Y - spot.Y) < KeepY) clear = false;
                if (clear) _free.Add(spot);
            }
    }

    private Vector3 Pick()
    {
        var i = Random.Range(0, _free.Count);
        var spot = _free[i];
        _free.RemoveAt(i);
        return spot;
    }

    /// <summary>The appearing chain up the free places, lowest first; only the first shows until it is landed on.</summary>
    private void Chain()
    {
        if (Pojavljivanje == null) return;
        _free.Sort(ByHeight);
        for (var i = 0; i < Math.Min(3, _free.Count); i++)
            Pojavljivanje.NamestiNaPoziciji(_free[i], i == 0 ? HolderPojavljivanjePlatforme.ShowOnPlacing : 0);
    }

    /// <summary>Bones in the free places, and now and then, in one of them, the magnet that pulls them in.</summary>
    private void Bones()
    {
        if (Random.Range(0, 2) == 0) Magneti?.NamestiNaPoziciji(Pick());
        for (var i = 0; i < BonesAtMost && _free.Count > 0; i++) Koske?.NamestiNaPoziciji(Pick());
    }
}
