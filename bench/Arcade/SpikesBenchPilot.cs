using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Games.Arcade.Spikes;
using Chatterpup.Platform;

namespace Chatterpup.Bench.Arcade;

/// <summary>
/// Plays the spikes game for a bench, through the input like a person: it steers for the free slot on the
/// wall ahead nearest the dog, one with free neighbours where it can, hopping whenever the dog falls below
/// it; a second after the end it starts again. It lives across scene loads, so one pilot plays game after
/// game, and allocates nothing while it plays.
/// </summary>
internal sealed class SpikesBenchPilot : Component
{
    private const float Under = 0.45f, RestartAfter = 1f, CrampedSlot = 1.2f;
    private const int TapFrames = 2;

    private Scene? _scene;
    private Rigidbody? _dog;
    private PreprekeLevoDesno? _spikes;
    private float _overFor;
    private int _framesSinceTap;

    public int Games { get; private set; }
    public int BestScore { get; private set; }
    public KontrolaRibe? Player { get; private set; }

    protected override void Update()
    {
        _framesSinceTap++;
        if (World.Scenes.Current != _scene) Meet();
        if (Player == null || _dog == null || _spikes == null) return;
        if (Player.KrajIgre) Restart(Player);
        else if (!Player.pocniIgru || (_dog.Velocity.Y < 0 && _dog.Transform.Position.Y < Aim(Player, _spikes) - Under)) Tap();
    }

    private void Meet()
    {
        _scene = World.Scenes.Current;
        Player = World.Find(SpikesNames.Dog)?.GetComponent<KontrolaRibe>();
        _dog = Player?.GetComponent<Rigidbody>();
        _spikes = World.Find(SpikesNames.Obstacles)?.GetComponent<PreprekeLevoDesno>();
    }

    private void Restart(KontrolaRibe player)
    {
        _overFor += Time.DeltaTime;
        if (_overFor < RestartAfter) return;
        _overFor = 0;
        Games++;
        BestScore = Math.Max(BestScore, player.progress);
        World.Scenes.LoadScene(SceneList.Spikes);
    }

    private static float Aim(KontrolaRibe player, PreprekeLevoDesno spikes)
    {
        var right = player.brzXosa > 0;
        var slots = right ? spikes.preprekeDesno : spikes.preprekeLevo;
        var order = right ? spikes.nizindekasaDesno : spikes.nizindekasaLevo;
        var count = right ? spikes.brojPreprekaDesno : spikes.brojPreprekaLevo;
        bool Free(int slot)
        {
            for (var i = 0; i < count; i++)
                if (order[i] == slot) return false;
            return true;
        }
        var y = player.Transform.Position.Y;
        var (aim, cost) = (0f, float.MaxValue);
        for (var slot = 1; slot < slots.Count - 1; slot++)
        {
            if (!Free(slot)) continue;
            var height = slots[slot].Transform.Position.Y;
            var here = Math.Abs(height - y) + (Free(slot - 1) && Free(slot + 1) ? 0f : CrampedSlot);
            if (here < cost) (aim, cost) = (height, here);
        }
        return Math.Clamp(aim, -3f, 3.1f);
    }

    /// <summary>A tap takes two frames to arrive (press, then release); another fed sooner would only queue up behind it.</summary>
    private void Tap()
    {
        if (_framesSinceTap < TapFrames) return;
        _framesSinceTap = 0;
        var middle = new Vector2(World.Screen.Width / 2f, World.Screen.Height / 2f);
        Input.FeedPointerDown(middle);
        Input.FeedPointerUp(middle);
    }
}
