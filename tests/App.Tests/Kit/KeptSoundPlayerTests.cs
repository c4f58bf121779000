/*
 * Checks that a sound started through KeptSoundPlayer carries on into the next scene, and that
 * PlayAcrossLoad falls back to the scene's own AudioSource in a world without a kept player.
 */
using Chatterpup.Engine.Audio;
using Chatterpup.Kit;
using Chatterpup.Scenes;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Kit;

public sealed class KeptSoundPlayerTests
{
    /// <summary>
    /// 4410 samples at 44100 a second last 0.1 s, so the clip is still sounding one ordinary frame
    /// later.
    /// </summary>
    private static readonly AudioClip Tick = AudioClip.FromSamples("tick", Enumerable.Repeat(0.5f, 4410).ToArray(), 1, 44100);

    [Fact]
    public void Entering_the_loader_again_keeps_one_player_and_it_outlives_the_scene()
    {
        var host = new TestHost();
        host.Scene(KeptAliveObjects.Create);
        host.Frame();
        var first = KeptSoundPlayer.Of(host.World);

        // Runs the loader's set-up a second time in the same world, which must not leave two
        // players.
        KeptAliveObjects.Create(host.World);
        host.Frame();
        first!.Play(Tick);
        host.Scene(_ => { }, index: 1, name: "next");
        host.Frame();

        Assert.Single(host.World.FindObjectsOfType<KeptSoundPlayer>());
        Assert.Same(first, KeptSoundPlayer.Of(host.World));
        Assert.Same(Tick, first.Playing);
    }

    [Fact]
    public void Without_the_kept_player_a_scene_plays_its_own_source()
    {
        var host = new TestHost();
        AudioSource? local = null;
        host.Scene(w => local = w.CreateObject("Click").AddComponent<AudioSource>());
        host.Frame();
        local!.Clip = Tick;

        KeptSoundPlayer.PlayAcrossLoad(host.World, local);

        Assert.True(local.IsPlaying);
    }
}
