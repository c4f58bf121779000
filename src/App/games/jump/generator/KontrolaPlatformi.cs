using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Games.Jump.Platforms;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Generator;

/// <summary>
/// Lays the world out ahead of the dog: the starting rows (or, in the first game ever, the tutorial overlay
/// that brings its own), then a chunk 15 units above each build height the jumper passes on. Platforms come
/// from the pools of their kinds; <see cref="ChunkPlanner"/> chooses the chunk, boosts and the spring ladder
/// aside.
/// </summary>
public sealed class KontrolaPlatformi : AppComponent
{
    public const float BuildGuardSeconds = 0.1f;
    public const int StartRows = 24;
    public const float StartRowsFrom = -5f, StartRowStep = 0.8f;
    public const int StartRowCode = 1;

    /// <summary>Scene data: the first-game overlay, shown instead of the starting rows.</summary>
    public GameObject? Tutorijal { get; set; }

    public PlatformPool? Obicne { get; set; }
    public PlatformPool? Lazne { get; set; }
    public PlatformPool? Prekidaci { get; set; }
    public PlatformPool? GoreDole { get; set; }
    public PlatformPool? LevoDesno { get; set; }
    public PlatformPool? LevoDesno2 { get; set; }
    public PlatformPool? Lazne2 { get; set; }

    /// <summary>Scene data: the jumper, read for its boosts.</summary>
    public IJumperBoosts? PudlicaSkripta { get; set; }

    /// <summary>The six columns, copied from <see cref="Pozicije16_9"/> when the scene starts.</summary>
    public float[] PozicijeX { get; set; } = Array.Empty<float>();

    public float[] Pozicije16_9 { get; set; } = { -2.342651f, -1.405591f, -0.468530f, 0.468530f, 1.405591f, 2.342651f };

    public float vreme { get; set; }
    public int PrethodnaPlatforma { get; set; }
    public int FederSkela { get; set; }

    /// <summary>Told after every chunk: its layout, base height and the places its platforms took (scene content fills gaps).</summary>
    public event Action<Layout, float, IReadOnlyList<Vector3>>? ChunkLaid;

    private readonly List<Vector3> _laid = new();

    protected override void Start()
    {
        PozicijeX = (float[])Pozicije16_9.Clone();
        if (!Prefs.HasKey(JumpNames.TutorialKey))
        {
            Prefs.SetString(JumpNames.TutorialKey, JumpNames.FlagValue);
            Tutorijal?.SetActive(true);
            return;
        }
        for (var i = 1; i <= StartRows; i++)
        {
            var y = StartRowsFrom + StartRowStep * i;
            Obicne?.NamestiNaPoziciji(new Vector3(PozicijeX[Random.Range(0, 3)], y, 0), StartRowCode);
            Obicne?.NamestiNaPoziciji(new Vector3(PozicijeX[Random.Range(3, 6)], y, 0), StartRowCode);
        }
    }

    /// <summary>The jumper has climbed 5 units above build height <paramref name="pocetna"/>: lay the next chunk.</summary>
    public void Presao5Metra(float pocetna)
    {
        if (Time.Time - vreme < BuildGuardSeconds) return;
        vreme = Time.Time;
        var b = pocetna + ChunkPlanner.AheadOfBuild;
        var dog = PudlicaSkripta;
        if (FederSkela > 0)
        {
            FederSkela--;
            var flying = dog != null && (dog.ElisaUkljucena || dog.OdskocnaAktivna || dog.RaketaAktivna);
            Lay(flying ? OrdinaryLayouts.GenerishiObicneDokLeti : FakeLayouts.GenerisiLazneSpec22, b);
            return;
        }
        if (dog != null && (dog.ElisaUkljucena || dog.FederAktivan || dog.OdskocnaAktivna || dog.RaketaAktivna || dog.Ozivljavanje))
        {
            Lay(OrdinaryLayouts.GenerishiObicneDokLeti, b);
            return;
        }
        var plan = ChunkPlanner.Plan(pocetna, Random);
        if (plan.Family is { } family) PrethodnaPlatforma = family;
        if (plan.OpensLadder) FederSkela = 1;
        Lay(plan.Layout, b);
    }

    /// <summary>Places <paramref name="layout"/>'s platforms, in order, on base height <paramref name="b"/>.</summary>
    public void Lay(Layout layout, float b)
    {
        _laid.Clear();
        for (var i = 0; i < layout.Spots.Count; i++)
        {
            var spot = layout.Spots[i];
            var at = new Vector3(spot.Where.Resolve(PozicijeX, Random), b + spot.Dy, 0);
            var code = spot.ResolveCode(Random);
            PoolOf(spot.Kind)?.NamestiNaPoziciji(at, code);
            _laid.Add(at);
        }
        ChunkLaid?.Invoke(layout, b, _laid);
    }

    private PlatformPool? PoolOf(PlatformKind kind) => kind switch
    {
        PlatformKind.Ordinary => Obicne,
        PlatformKind.Fake => Lazne,
        PlatformKind.Switch => Prekidaci,
        PlatformKind.UpDown => GoreDole,
        PlatformKind.LeftRight => LevoDesno,
        PlatformKind.LeftRight2 => LevoDesno2,
        PlatformKind.Fake2 => Lazne2,
        _ => null,
    };
}
