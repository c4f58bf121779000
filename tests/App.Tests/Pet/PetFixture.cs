using System.Numerics;
using Chatterpup.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Engine.Microphone;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// The dog's stage on a 540 × 960 screen (or a scaled one) with the main camera, the bridge (over a host that answers the
/// microphone query), a sound bank that notes what it is asked to play and a scripted microphone.
/// </summary>
internal sealed class PetFixture
{
    public const double Frame = TestHost.DefaultFrame;

    /// <param name="screenScale">the screen's size against 540 × 960: below 1 for cheaper pictures</param>
    /// <param name="pictures">hang the room's two pictures, as the parlour background does, so that they can be tapped</param>
    public PetFixture(bool permits = true, bool premium = false, IMicrophoneBackend? microphone = null, ulong seed = 1, float screenScale = 1f,
        bool pictures = true)
    {
        Host = new TestHost((int)(540 * screenScale), (int)(960 * screenScale));
        World.Random = new RandomSource(seed);
        Microphone = microphone as ScriptedMicrophone ?? (microphone == null ? new ScriptedMicrophone() : null);
        World.Audio.UseMicrophone(microphone ?? Microphone!);
        World.Services.Register<IHostActivity>(HostActivity = new PermissionHost { Permits = permits });
        Host.Scene(w =>
        {
            var camera = w.CreateObject("Main Camera");
            camera.Tag = Camera.MainCameraTag;
            camera.Transform.LocalPosition = new Vector3(0, 0, -10);
            camera.AddComponent<Camera>().OrthographicSize = 5;
            w.CreateObject(PlatformNames.Bridge).AddComponent<Komunikacija>();
            Sounds = w.CreateObject(PlatformNames.SoundBank).AddComponent<SoundLog>();
            Stage = DogStage.Build(w, null);
            Stage.Controller.Premium = premium;
            Stage.Room.Pictures.SetActive(pictures);
        });
    }

    public TestHost Host { get; }
    public World World => Host.World;
    public PermissionHost HostActivity { get; }
    public ScriptedMicrophone? Microphone { get; }
    public SoundLog Sounds { get; private set; } = null!;
    public DogStage Stage { get; private set; } = null!;
    public KontrolaMacke Pet => Stage.Controller;
    public MicControlC Mic => Stage.Listener.GetComponent<MicControlC>()!;
    public SlushanjeISmaranje Talk => Stage.Listener.GetComponent<SlushanjeISmaranje>()!;
    public AppState App => AppComponent.AppStateOf(World);

    public bool Listening => Stage.Listener.ActiveSelf;

    /// <summary>The state the dog's machine is in, or heading to.</summary>
    public string? State => Stage.Animators.States.NextStateName ?? Stage.Animators.States.CurrentStateName;

    public IEnumerable<int> SoundNumbers => Sounds.Played.Select(p => p.Sound);

    public Vector2 PixelOf(string objectName) => Host.ScreenOf(objectName);

    public void Run(double seconds) => Host.Run(seconds);

    /// <summary>Steps until <paramref name="condition"/> holds, at most <paramref name="seconds"/>; the seconds it took.</summary>
    public double RunUntil(Func<bool> condition, double seconds)
    {
        var start = World.Time.RealtimeAsDouble;
        while (!condition())
        {
            if (World.Time.RealtimeAsDouble - start > seconds) throw new TimeoutException($"the condition did not hold within {seconds} s");
            Host.Frame();
        }
        return World.Time.RealtimeAsDouble - start;
    }

    /// <summary>Press at <paramref name="from"/>, move frame by frame, release at <paramref name="to"/> after <paramref name="seconds"/>.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds / Frame));
        Host.Press(from);
        for (var i = 1; i < frames; i++) Host.Move(Vector2.Lerp(from, to, i / (float)frames));
        Host.Release(to);
    }

    public void Tap(string objectName) => Host.Click(PixelOf(objectName));

    /// <summary>Lets the current reaction run out and the dog come back to idle.</summary>
    public void Settle() => RunUntil(() => Pet.mozeanimacija && !Stage.Animators.States.IsInTransition && State == DogTriggers.Idle, 10);
}
