using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.DressUp;

/// <summary>
/// The wardrobe screen: four category tabs, arrows that step through the selected category while the dog
/// shows the item, and a state button that reads "worn" or "put on". Whatever the dog shows when the screen
/// is hidden, by any way, becomes the chosen outfit and is stored. Per-frame work runs in LateUpdate: the
/// dog's clips have posed the line anchors by then, and the main screen has already seen this frame's back
/// key while the wardrobe still owned it (so one Escape closes the wardrobe and does not also quit).
/// A number out of its range (a bad stored value) steps straight back into range.
/// </summary>
public sealed class DressUpKontrola : AppComponent
{
    public const int ItemChangeSound = 21;

    private const int WornState = 0, PutOnState = 1;

    private bool _shownBefore;
    private ButtonTaps? _taps;

    /// <summary>Scenery shown with the background of the room's pictures.</summary>
    public GameObject? Slike { get; set; }

    /// <summary>One effect per category, switched on at each step of that category.</summary>
    public List<GameObject> Efekti { get; set; } = new();

    /// <summary>The main screen's wardrobe button and this screen's close button, at rest whenever the screen shows.</summary>
    public GameObject? DressUpDugme { get; set; }
    public GameObject? xDugme { get; set; }

    /// <summary>Lines whose first point follows the anchor of the same index in <see cref="Tacke"/>.</summary>
    public List<LineRenderer> Linije { get; set; } = new();
    public List<GameObject> Tacke { get; set; } = new();

    /// <summary>[0] the "worn" button, [1] the "put on" button.</summary>
    public List<GameObject> DugmiciSelect { get; set; } = new();

    public GameObject? StandardniEkran { get; set; }

    /// <summary>The tabs' unselected (white) and selected (blue) looks, in category order.</summary>
    public List<GameObject> BeliDugmici { get; set; } = new();
    public List<GameObject> PlaviDugmici { get; set; } = new();

    public List<GameObject> Kape { get; set; } = new();
    public List<GameObject> Naocare { get; set; } = new();
    public Material? Odelo { get; set; }
    public Material? Pozadina { get; set; }

    /// <summary>The items shown (browsed).</summary>
    public int BrojTrenutneKape { get; set; } = OutfitCatalog.None;
    public int BrojTrenutneNaocare { get; set; } = OutfitCatalog.None;
    public int BrojTrenutnoOdelo { get; set; }
    public int BrojTrenutnaPozadina { get; set; }

    /// <summary>The items chosen (worn).</summary>
    public int BrojIzabraneKape { get; set; } = OutfitCatalog.None;
    public int BrojIzabraneNaocare { get; set; } = OutfitCatalog.None;
    public int BrojIzabranoOdelo { get; set; }
    public int BrojIzabranaPozadina { get; set; }

    public int TrenutnoSelektovan { get; set; }

    /// <summary>The object under the pointer at the press.</summary>
    public string rez { get; private set; } = "";

    public Camera? HudCamera { get; set; }

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this, name => AnimateButton(Find(name), 1));

    protected override void OnEnable()
    {
        Taps.Shown();
        if (!_shownBefore)
        {
            _shownBefore = true;
            var stored = StoredOutfit.Read(Prefs);
            (BrojIzabraneKape, BrojIzabraneNaocare, BrojIzabranoOdelo, BrojIzabranaPozadina) = stored;
            (BrojTrenutneKape, BrojTrenutneNaocare, BrojTrenutnoOdelo, BrojTrenutnaPozadina) = stored;
        }
        AtRest(DressUpDugme);
        AtRest(xDugme);
        ProveriDeo();
    }

    protected override void OnDisable()
    {
        (BrojIzabraneKape, BrojIzabraneNaocare, BrojIzabranoOdelo, BrojIzabranaPozadina) =
            (BrojTrenutneKape, BrojTrenutneNaocare, BrojTrenutnoOdelo, BrojTrenutnaPozadina);
        new StoredOutfit(BrojIzabraneKape, BrojIzabraneNaocare, BrojIzabranoOdelo, BrojIzabranaPozadina).Write(Prefs);
    }

    protected override void LateUpdate()
    {
        FollowAnchors();
        if (Taps.InShownFrame) return;
        if (Input.GetKeyDown(Key.Escape))
        {
            Close();
            return;
        }
        if (Taps.Press(HudCamera) is { } pressed) rez = pressed;
        if (Taps.Release(HudCamera) is { } tapped && rez.Length > 0)
        {
            AnimateButton(Find(rez), 2);
            if (tapped.Length > 0) Tap(tapped);
        }
    }

    public void Selektuj(int deo)
    {
        TrenutnoSelektovan = deo;
        for (var i = 0; i < OutfitCatalog.CategoryCount; i++)
        {
            if (i < BeliDugmici.Count) BeliDugmici[i].SetActive(i != deo);
            if (i < PlaviDugmici.Count) PlaviDugmici[i].SetActive(i == deo);
        }
    }

    /// <summary>"Worn" when the selected category shows its chosen item, "put on" otherwise.</summary>
    public void ProveriDeo()
    {
        if (TrenutnoSelektovan is < 0 or >= OutfitCatalog.CategoryCount) return;
        PromeniDugme(Shown(TrenutnoSelektovan) == Chosen(TrenutnoSelektovan) ? WornState : PutOnState);
    }

    public void PromeniDugme(int koji)
    {
        for (var i = 0; i < DugmiciSelect.Count; i++)
        {
            DugmiciSelect[i].Transform.LocalScale = Vector3.One;
            DugmiciSelect[i].SetActive(i == koji);
        }
    }

    public void PromeniKape() => StepHats(+1);
    public void PromeniKapeUnazad() => StepHats(-1);
    public void PromeniNaocare() => StepGlasses(+1);
    public void PromeniNaocareUnazad() => StepGlasses(-1);
    public void PromeniOdelo() => StepSuit(+1);
    public void PromeniOdeloUnazad() => StepSuit(-1);

    public void PromeniPozadinu() => StepBackground(+1);
    public void PromeniPozadinuUnazad() => StepBackground(-1);

    public void PromeniLevo() => Step(TrenutnoSelektovan, -1);
    public void PromeniDesno() => Step(TrenutnoSelektovan, +1);

    public void IzaberiDeo()
    {
        switch (TrenutnoSelektovan)
        {
            case OutfitCatalog.Hats: BrojIzabraneKape = BrojTrenutneKape; break;
            case OutfitCatalog.Glasses: BrojIzabraneNaocare = BrojTrenutneNaocare; break;
            case OutfitCatalog.Suits: BrojIzabranoOdelo = BrojTrenutnoOdelo; break;
            case OutfitCatalog.Backgrounds: BrojIzabranaPozadina = BrojTrenutnaPozadina; break;
        }
    }

    /// <summary>Undoes the browsing: the dog shows the chosen outfit again.</summary>
    public void VratiNaOdabrane()
    {
        OutfitDisplay.ShowOnly(Kape, BrojIzabraneKape);
        OutfitDisplay.ShowOnly(Naocare, BrojIzabraneNaocare);
        OutfitDisplay.Wear(World, Odelo, OutfitCatalog.SuitPath(BrojIzabranoOdelo));
        OutfitDisplay.Wear(World, Pozadina, OutfitCatalog.BackgroundPath(BrojIzabranaPozadina));
        OutfitDisplay.ShowScenery(Slike, BrojIzabranaPozadina);
        (BrojTrenutneKape, BrojTrenutneNaocare, BrojTrenutnoOdelo, BrojTrenutnaPozadina) =
            (BrojIzabraneKape, BrojIzabraneNaocare, BrojIzabranoOdelo, BrojIzabranaPozadina);
    }

    /// <summary>The name of the object under <paramref name="tach"/> (screen pixels) through the HUD camera, or "".</summary>
    public string RaycastFunct(Vector2 tach)
        => HudCamera == null ? "" : HitTest.NameAt(World, HudCamera, tach, ScreenHitDistance);

    /// <summary>Press (1) plays a button's press clip; release (2) has no animation.</summary>
    public void AnimateButton(GameObject? btn, int onoff)
    {
        if (btn != null && onoff == 1) PlayPressAnimation(btn.Name);
    }

    private void Tap(string name)
    {
        var tab = DressUpNames.TabButtons.IndexOf(name);
        if (tab >= 0)
        {
            if (TrenutnoSelektovan == tab) Step(tab, +1);
            else Selektuj(tab);
            ProveriDeo();
            return;
        }
        switch (name)
        {
            case DressUpNames.CloseButton: Close(); break;
            case DressUpNames.LeftArrow: PromeniLevo(); ProveriDeo(); break;
            case DressUpNames.RightArrow: PromeniDesno(); ProveriDeo(); break;
            case DressUpNames.PutOnButton: IzaberiDeo(); ProveriDeo(); break;
        }
    }

    private void Close()
    {
        StandardniEkran?.SetActive(true);
        GameObject.SetActive(false);
    }

    private void FollowAnchors()
    {
        for (var k = 0; k < Math.Min(Linije.Count, Tacke.Count); k++) Linije[k].SetPosition(0, Tacke[k].Transform.Position);
    }

    private void Step(int category, int direction)
    {
        switch (category, direction > 0)
        {
            case (OutfitCatalog.Hats, true): PromeniKape(); break;
            case (OutfitCatalog.Hats, false): PromeniKapeUnazad(); break;
            case (OutfitCatalog.Glasses, true): PromeniNaocare(); break;
            case (OutfitCatalog.Glasses, false): PromeniNaocareUnazad(); break;
            case (OutfitCatalog.Suits, true): PromeniOdelo(); break;
            case (OutfitCatalog.Suits, false): PromeniOdeloUnazad(); break;
            case (OutfitCatalog.Backgrounds, true): PromeniPozadinu(); break;
            case (OutfitCatalog.Backgrounds, false): PromeniPozadinuUnazad(); break;
        }
    }

    private void StepHats(int direction)
        => BrojTrenutneKape = StepListed(OutfitCatalog.Hats, BrojTrenutneKape, Kape, direction);

    private void StepGlasses(int direction)
        => BrojTrenutneNaocare = StepListed(OutfitCatalog.Glasses, BrojTrenutneNaocare, Naocare, direction);

    private void StepSuit(int direction) => BrojTrenutnoOdelo =
        StepTextured(OutfitCatalog.Suits, BrojTrenutnoOdelo, OutfitCatalog.SuitCount, Odelo, OutfitCatalog.SuitPath, direction);

    private void StepBackground(int direction)
    {
        BrojTrenutnaPozadina = StepTextured(OutfitCatalog.Backgrounds, BrojTrenutnaPozadina, OutfitCatalog.BackgroundCount, Pozadina,
            OutfitCatalog.BackgroundPath, direction);
        OutfitDisplay.ShowScenery(Slike, BrojTrenutnaPozadina);
    }

    private int StepListed(int category, int number, List<GameObject> items, int direction)
    {
        Announce(category);
        number = OutfitSteps.WithNone(number, items.Count, direction);
        OutfitDisplay.ShowOnly(items, number);
        return number;
    }

    private int StepTextured(int category, int number, int count, Material? material, Func<int, string> path, int direction)
    {
        Announce(category);
        number = OutfitSteps.Wrapped(number, count, direction);
        OutfitDisplay.Wear(World, material, path(number));
        return number;
    }

    /// <summary>Every step is heard and seen: the item-change sound and the category's effect.</summary>
    private void Announce(int category)
    {
        PlaySound(ItemChangeSound);
        if (category < Efekti.Count) Efekti[category].SetActive(true);
    }

    private int Shown(int category) => category switch
    {
        OutfitCatalog.Hats => BrojTrenutneKape,
        OutfitCatalog.Glasses => BrojTrenutneNaocare,
        OutfitCatalog.Suits => BrojTrenutnoOdelo,
        _ => BrojTrenutnaPozadina,
    };

    private int Chosen(int category) => category switch
    {
        OutfitCatalog.Hats => BrojIzabraneKape,
        OutfitCatalog.Glasses => BrojIzabraneNaocare,
        OutfitCatalog.Suits => BrojIzabranoOdelo,
        _ => BrojIzabranaPozadina,
    };

    /// <summary>A press clip cut short when the screen was swapped would resume on showing; it stops here.</summary>
    private static void AtRest(GameObject? button)
    {
        if (button == null) return;
        button.GetComponent<ClipPlayer>()?.Stop();
        button.Transform.LocalScale = Vector3.One;
    }
}
