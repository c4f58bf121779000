using System.Numerics;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Arcade.Spikes;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Games.Arcade.Spikes;

/// <summary>The spikes game entered as from the menu.</summary>
internal sealed class SpikesRun : ArcadeRun
{
    public SpikesRun(IPlayerPrefs? prefs = null, AppRun? run = null)
        : base(SceneList.Spikes, prefs, TestHost.DefaultFrame, run)
    {
    }

    public KontrolaRibe Player => Run.Object(SpikesNames.Dog).GetComponent<KontrolaRibe>()!;
    public Rigidbody Body => Run.Object(SpikesNames.Dog).GetComponent<Rigidbody>()!;
    public PreprekeLevoDesno Spikes => Run.Object(SpikesNames.Obstacles).GetComponent<PreprekeLevoDesno>()!;
    public Vector3 Dog => Body.Transform.Position;
    public int StoredBest => World.Prefs.GetInt(HighScore.Spikes.Key);

    /// <summary>A quick tap anywhere, pressed and released between two frames: the press acts in the first.</summary>
    public void Tap()
    {
        var middle = new Vector2(World.Screen.Width / 2f, World.Screen.Height / 2f);
        Host.Input.FeedPointerDown(middle);
        Host.Input.FeedPointerUp(middle);
        Host.Frames(2);
    }

    /// <summary>Starts the game, then sends the dog flying level into the wall on <paramref name="side"/> (−1 left, +1 right) until it turns.</summary>
    public void Turn(int side, int scoreBefore)
    {
        if (!Player.pocniIgru) Tap();
        Player.progress = scoreBefore;
        Player.brzXosa = side * Math.Abs(Player.brzXosa);
        Body.Transform.Position = new Vector3(side * 1.6f, SafeHeight(side), 0);
        Body.Velocity = new Vector3(Player.brzXosa, 0, 0);
        for (var frame = 0; frame < 60 && Player.progress == scoreBefore; frame++)
        {
            Body.Velocity = Body.Velocity with { Y = 0 };
            Host.Frame();
        }
    }

    /// <summary>The height of a slot of that wall whose spike is in, the furthest from any candy.</summary>
    private float SafeHeight(int side)
    {
        var slots = side < 0 ? Spikes.preprekeLevo : Spikes.preprekeDesno;
        var candyY = Candy?.Transform.Position.Y ?? 0f;
        return Enumerable.Range(2, slots.Count - 4).Except(OutSlots(side))
            .Select(i => slots[i].Transform.Position.Y).MaxBy(y => Math.Abs(y - candyY));
    }

    /// <summary>The slots of a wall whose spike is out of it (or on its way out).</summary>
    public int[] OutSlots(int side) => (side < 0 ? Spikes.preprekeLevo : Spikes.preprekeDesno)
        .Select((slot, i) => (slot, i))
        .Where(s => Math.Abs(s.slot.Transform.Position.X) < SpikesBoxBuilder.InnerHalfWidth + 0.01f)
        .Select(s => s.i).ToArray();

    public GameObject? Candy => World.Find(SpikesNames.CandyCopy);
}
