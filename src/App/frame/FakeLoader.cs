using System.Collections;
using System.Numerics;
using Chatterpup.Bridge;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Timing;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>
/// The loader's bar and Continue button. The bar fills in fixed steps; the first launch then goes straight to
/// the tutorial, later launches wait for Continue, which asks for the start advertisement and opens the main
/// scene. The advertisement goes by name to the bridge object, so the loader needs no reference to it.
/// </summary>
public sealed class FakeLoader : AppComponent
{

    public const int BarSteps = 100;
    public const float BarFullWidth = 13f;
    public const float StepSeconds = 0.05f;
    public const float SettleSeconds = 0.4f;

    private ButtonTaps? _taps;

    public Camera? HudCamera { get; set; }

    /// <summary>The Continue button group, hidden until the bar is full.</summary>
    public GameObject? buttonObject { get; set; }

    /// <summary>The loading animation group, hidden when Continue shows.</summary>
    public GameObject? chickensObjects { get; set; }

    /// <summary>The bar; its x scale grows from 0 to <see cref="BarFullWidth"/>.</summary>
    public Transform? loaderBar { get; set; }

    /// <summary>The object under the pointer at the press.</summary>
    public string rez2dKamera { get; private set; } = "";

    /// <summary>The object whose press animation runs.</summary>
    public string pom { get; private set; } = "";

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this);

    protected override void OnEnable() => Taps.Shown();

    protected override void Start() => StartCoroutine(TestLoader());

    private IEnumerator TestLoader()
    {
        for (var i = 0; i <= BarSteps; i++)
        {
            if (loaderBar != null) loaderBar.LocalScale = new Vector3(i * BarFullWidth / BarSteps, 1, 1);
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.Seconds(SettleSeconds);
        if (!Prefs.HasKey(FrameNames.TutorialSeenKey))
        {
            Prefs.SetString(FrameNames.TutorialSeenKey, "aaaa");
            World.Scenes.LoadScene(SceneList.Tutorial);
            yield break;
        }
        CheckWhitchAdIsAvailable();
    }

    /// <summary>The desktop has a single advertisement source, so the answer is immediate.</summary>
    public void CheckWhitchAdIsAvailable() => AdsChecked(FrameNames.AdProvider);

    public void AdsChecked(string param)
    {
        if (param == FrameNames.AdProvider)
        {
            buttonObject?.SetActive(true);
            chickensObjects?.SetActive(false);
            return;
        }
        OpenMainScene();
    }

    protected override void Update()
    {
        if (Taps.InShownFrame) return;
        if (Taps.Press(HudCamera) is { } pressed)
        {
            rez2dKamera = pressed;
            StartPressAnimation(pressed);
        }
        if (Taps.Release(HudCamera) is { } tapped)
        {
            if (tapped.Contains(FrameNames.ContinueButton, StringComparison.Ordinal)) OpenMainScene();
            EndPressAnimation();
        }
    }

    private void OpenMainScene()
    {
        SendTo(PlatformNames.Bridge, nameof(Komunikacija.Reklame), FrameNames.StartAdPlace);
        World.Scenes.LoadScene(SceneList.Main);
    }

    private void StartPressAnimation(string name)
    {
        pom = name;
        PlayPressClip(name);
    }

    private void EndPressAnimation()
    {
        if (pom.Length == 0) return;
        Find(pom)?.GetComponent<Animator>()?.SetBool(FrameNames.ContinuePressed, false);
    }
}
