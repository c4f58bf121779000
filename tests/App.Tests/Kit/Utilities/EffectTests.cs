/*
 * Checks two effect helpers. DestroyEffect removes its object after 0.25 s and drives the shared
 * emituj flag: showing an effect clears it, hiding or removing one sets it. PustiEfekat is called
 * through a message and reuses a hidden child as the effect. Time moves only through the host's
 * frames, so the frame counts decide what has happened.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Kit.Utilities;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Kit.Utilities;

public sealed class EffectTests
{
    [Fact]
    public void An_effect_removes_itself_after_a_quarter_second_and_only_then_sets_the_trail_flag()
    {
        var host = new TestHost();
        var app = AppComponent.AppStateOf(host.World);
        host.Scene(_ => { });
        Assert.False(app.emituj);

        var effect = host.World.CreateObject("mehur");
        effect.AddComponent<DestroyEffect>();
        // Four frames of 0.05 s make 0.2 s, just short of the 0.25 s; the two further frames bring
        // it to 0.3 s.
        host.Frames(4, 0.05);
        Assert.False(app.emituj, "the flag was set while the effect is shown");
        Assert.False(effect.IsDestroyed);
        host.Frames(2, 0.05);

        Assert.True(effect.IsDestroyed);
        Assert.True(app.emituj);
        host.World.CreateObject("drugi").AddComponent<DestroyEffect>();
        Assert.False(app.emituj, "a new effect shown clears the flag again");
    }

    [Fact]
    public void An_effect_hidden_early_sets_the_flag_and_is_still_removed_on_time()
    {
        var host = new TestHost();
        var app = AppComponent.AppStateOf(host.World);
        GameObject effect = null!;
        host.Scene(w => (effect = w.CreateObject("mehur")).AddComponent<DestroyEffect>());

        effect.SetActive(false);
        Assert.True(app.emituj);
        // The object is inactive during these 0.3 s, so the removal must not depend on its being
        // shown.
        host.Frames(6, 0.05);

        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void PustiEff_moves_the_first_child_to_the_point_and_shows_it()
    {
        var host = new TestHost();
        GameObject spawner = null!, first = null!, second = null!;
        host.Scene(w =>
        {
            spawner = w.CreateObject("PustiEfekat");
            spawner.Transform.Position = new Vector3(5f, 1f, 0f);
            spawner.AddComponent<PustiEfekat>();
            first = w.CreateObject("eksplozija", spawner);
            second = w.CreateObject("drugi", spawner);
            first.SetActive(false);
            second.SetActive(false);
        });

        // The method is found by its name at run time, so renaming PustiEff breaks this call
        // without a compile error.
        host.Get("PustiEfekat").SendMessage("PustiEff", new Vector3(-2f, 3f, 0.5f));

        Assert.True(first.ActiveSelf);
        Assert.Equal(new Vector3(-2f, 3f, 0.5f), first.Transform.Position);
        Assert.False(second.ActiveSelf);
    }
}
