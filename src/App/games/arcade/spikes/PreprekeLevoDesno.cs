using System.Collections;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Timing;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// The spikes of both walls. After each turn the wall the dog heads for draws a new order of its slots and,
/// a moment later, pushes out as many spikes as it was told; the wall the dog just left pulls its own in at
/// once. So only the wall ahead shows spikes, and the first flight meets none.
/// </summary>
public sealed class PreprekeLevoDesno : AppComponent
{
    /// <summary>A wall has at most this many slots.</summary>
    public const int MostSlots = 11;

    /// <summary>Between the turn and the spikes coming out: the dog sees them appear ahead of it.</summary>
    public const float OutDelay = 0.15f;

    /// <summary>The spike slots of each wall, bottom to top (set up in the scene).</summary>
    public List<GameObject> preprekeLevo { get; set; } = new();
    public List<GameObject> preprekeDesno { get; set; } = new();

    /// <summary>Each wall's current order of its slots: the first few are the spikes that are out.</summary>
    public int[] nizindekasaLevo { get; } = new int[MostSlots];
    public int[] nizindekasaDesno { get; } = new int[MostSlots];

    public int brojPreprekaLevo { get; private set; }
    public int brojPreprekaDesno { get; private set; }

    /// <summary>Work list of the order draws; empty between them.</summary>
    public List<int> lista { get; } = new(MostSlots);

    /// <summary>The dog turned at the left wall: <paramref name="nesto"/> spikes come out on the right.</summary>
    public void kolikoPreprekaDesno(int nesto)
    {
        brojPreprekaDesno = nesto;
        NapraviNizDesno();
        UgasiPreprekeLevo();
        StartCoroutine(PDesno());
    }

    /// <summary>The dog turned at the right wall: <paramref name="nesto"/> spikes come out on the left.</summary>
    public void kolikoPreprekaLevo(int nesto)
    {
        brojPreprekaLevo = nesto;
        NapraviNizLevo();
        UgasiPreprekeDesno();
        StartCoroutine(PLevo());
    }

    public void NapraviNizDesno() => SlotOrder.Draw(lista, nizindekasaDesno, preprekeDesno.Count, Random);

    public void NapraviNizLevo() => SlotOrder.Draw(lista, nizindekasaLevo, preprekeLevo.Count, Random);

    public void PrikaziPreprekuDesno() => Play(preprekeDesno, nizindekasaDesno, brojPreprekaDesno, SpikesNames.RightOut);

    public void PrikaziPreprekuLevo() => Play(preprekeLevo, nizindekasaLevo, brojPreprekaLevo, SpikesNames.LeftOut);

    public void UgasiPreprekeDesno() => Play(preprekeDesno, nizindekasaDesno, brojPreprekaDesno, SpikesNames.RightIn);

    public void UgasiPreprekeLevo() => Play(preprekeLevo, nizindekasaLevo, brojPreprekaLevo, SpikesNames.LeftIn);

    private IEnumerator PDesno()
    {
        yield return Wait.Seconds(OutDelay);
        PrikaziPreprekuDesno();
    }

    private IEnumerator PLevo()
    {
        yield return Wait.Seconds(OutDelay);
        PrikaziPreprekuLevo();
    }

    private static void Play(List<GameObject> slots, int[] order, int count, string clip)
    {
        for (var i = 0; i < count && i < slots.Count; i++)
            slots[order[i]].GetComponent<ClipPlayer>()?.Play(clip);
    }
}
