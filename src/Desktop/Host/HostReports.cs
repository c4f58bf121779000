using Chatterpup.Bridge;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Engine.Core;
using Chatterpup.Frame;
using Chatterpup.Platform;

namespace Chatterpup.Desktop.Host;

/// <summary>
/// The reports the host makes on its own, timed by the scenes it sees start (checked once a frame, after
/// Update, so the scene's components have started; the reports arrive on the next frame):
/// <list type="bullet">
/// <item>first scene of the process: "NemaZvuk" to the bridge when there is no playback device;</item>
/// <item>every loader start: the language hand-over;</item>
/// <item>every main-scene start: "NemaMikrofon" "nema" to the main controller when no recording device
/// exists (never "ima": that report would switch the main scene to its main screen and undo the menu a game
/// returns to), except on the first main-scene start after "NemaZvuk", so the no-sound notice stays up;</item>
/// <item>every main-scene start and then every <see cref="VideoRecheckSeconds"/> of real time while the main
/// scene is current and no card is up: "ProverioReklame" "ima" (a video is always available here), so the
/// chest comes back after a watched video and after the main screen was left; the period restarts when the
/// video card closes.</item>
/// </list>
/// </summary>
public sealed class HostReports : IEngineSystem
{
    public const double VideoRecheckSeconds = 30;

    private readonly World _world;
    private readonly HostReplies _replies;
    private readonly HostEnvironment _environment;
    private readonly LanguageHandOver _language;
    private readonly ModalOverlay _modal;
    private Scene? _lastScene;
    private bool _soundReportedMissing;
    private bool _mainSceneSeen;
    private double _lastVideoReport;

    public HostReports(World world, HostReplies replies, HostEnvironment environment, ModalOverlay modal)
    {
        _world = world;
        _replies = replies;
        _environment = environment;
        _modal = modal;
        _language = new LanguageHandOver(environment.LanguageName, replies);
    }

    public static bool IsMainScene(Scene scene) => scene.Index == HostNames.MainScene || scene.Name == HostNames.MainSceneName;

    void IEngineSystem.AfterUpdate()
    {
        var scene = _world.Scenes.Current;
        if (scene.Index >= 0 && !ReferenceEquals(scene, _lastScene))
        {
            var first = _lastScene == null;
            _lastScene = scene;
            SceneStarted(scene, first);
        }
        else if (IsMainScene(scene) && !_modal.IsShown && Now - _lastVideoReport >= VideoRecheckSeconds)
        {
            ReportVideoAvailable();
        }
    }

    /// <summary>Restarts the availability period, so the chest returns a full period after a video.</summary>
    public void VideoClosed() => _lastVideoReport = Now;

    private void SceneStarted(Scene scene, bool firstOfProcess)
    {
        if (firstOfProcess && !_environment.HasPlaybackDevice())
        {
            _soundReportedMissing = true;
            _replies.Send(HostNames.Bridge, nameof(Komunikacija.NemaZvuk), HostCalls.Absent);
        }
        if (scene.Index == HostNames.LoaderScene) _language.Deliver(_world);
        if (!IsMainScene(scene)) return;
        var noSoundNoticeUp = _soundReportedMissing && !_mainSceneSeen;
        _mainSceneSeen = true;
        if (!noSoundNoticeUp && !_environment.HasRecordingDevice())
            _replies.Send(HostNames.MainController, nameof(KontrolaSve.NemaMikrofon), HostCalls.Absent);
        ReportVideoAvailable();
    }

    private void ReportVideoAvailable()
    {
        _lastVideoReport = Now;
        _replies.Send(HostNames.Bridge, nameof(Komunikacija.ProverioReklame), HostCalls.Present);
    }

    private double Now => _world.Time.RealtimeAsDouble;
}
