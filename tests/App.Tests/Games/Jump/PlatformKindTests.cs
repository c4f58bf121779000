/*
 * Exercises the special platforms of the jump game: switching, left-right, vanishing and appearing
 * ones. Apart from the plain step function, each test takes a pool from a running game, places a
 * platform with NamestiNaPoziciji and a code, then sends it the message a landing would send or
 * lets time pass. The dog itself need not land, so each kind is checked by its position, speed or
 * active state alone.
 */
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Platforms;

namespace Chatterpup.App.Tests.Games.Jump;

public sealed class PlatformKindTests
{
    [Fact]
    public void Switch_positions_ping_pong_from_zero()
    {
        // The direction is fed back along with the position, because position 1 alone does not
        // tell whether 2 or 0 comes next. From 0 going up the steps are 1, 2, then back through 1
        // to 0, and up again.
        var (s, up) = (0, true);
        var seen = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            (s, up) = HolderPrekidaciPlatforme.Next(s, up);
            seen.Add(s);
        }
        Assert.Equal(new[] { 1, 2, 1, 0, 1, 2 }, seen);
    }

    [Fact]
    public void Four_landings_on_switch_platforms_slide_them_through_positions_1_2_1_0()
    {
        var run = new JumpRun();
        var pool = run.Object("HolderPrekidaciPlatforme").GetComponent<HolderPrekidaciPlatforme>()!;
        var platform = pool.NamestiNaPoziciji(new Vector3(0, 8, 0), 0)!;
        var slider = platform.GetComponent<PrekidacPlatforma>()!;
        var xs = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            platform.SendMessage(JumpNames.ChangeState);
            // Thirty frames let the slide finish, since the positions are compared exactly. The
            // pool holds the switch state, and after four landings it is back at 0.
            run.Host.Frames(30);
            xs.Add(platform.Transform.Position.X);
        }
        Assert.Equal(new[] { slider.Pozicije[1], slider.Pozicije[2], slider.Pozicije[1], slider.Pozicije[0] }, xs);
        Assert.Equal(0, pool.StanjePrekidaci);
    }

    [Fact]
    public void A_second_left_right_platform_reused_ten_times_runs_0_2_to_0_4_faster()
    {
        var run = new JumpRun();
        var pool = run.Object("HolderLevoDesno2Platforme").GetComponent<PlatformPool>()!;
        var first = pool.Transform.GetChild(0).GameObject;
        var start = first.GetComponent<Animator>()!.Speed;
        // With every other child in use, the first is the only free one, so each pass below must
        // hand out the same platform again.
        foreach (var child in pool.Transform.Children.Skip(1)) child.GameObject.SetActive(true);
        for (var i = 0; i < 10; i++)
        {
            first.SetActive(false);
            Assert.Same(first, pool.NamestiNaPoziciji(new Vector3(0, 50, 0), 0));
        }
        // Ten reuses together add 0.2 to 0.4, which is 0.02 to 0.04 per reuse on average.
        Assert.InRange(first.GetComponent<Animator>()!.Speed - start, 0.2f, 0.4f);
    }

    [Theory]
    [InlineData(HolderNestajajuceplatforme.VanishesByItself, false)]
    [InlineData(0, true)]
    public void A_vanishing_platform_vanishes_by_itself_once_seen_only_when_placed_with_code_1(int code, bool stays)
    {
        var run = new JumpRun();
        var pool = run.Object("HolderNestajajuceplatforme").GetComponent<PlatformPool>()!;
        var platform = pool.NamestiNaPoziciji(new Vector3(1.4f, 2, 0), code)!;
        run.Host.Run(0.9);
        Assert.True(platform.ActiveSelf, "not before a second in view");

        // By now 4.7 seconds have passed: the platform placed with VanishesByItself is gone, and
        // the one placed with 0 still waits for a landing.
        run.Host.Run(3.8);
        Assert.Equal(stays, platform.ActiveSelf);
    }

    [Fact]
    public void Landing_on_a_vanishing_platform_makes_it_fade_away()
    {
        var run = new JumpRun();
        var platform = run.Object("HolderNestajajuceplatforme").GetComponent<PlatformPool>()!.NamestiNaPoziciji(new Vector3(1.4f, 2, 0), 0)!;
        platform.SendMessage(JumpNames.VanishLanded);
        // The fade takes time: the platform is still active 0.3 seconds after the landing and gone
        // by 0.7.
        run.Host.Run(0.3);
        Assert.True(platform.ActiveSelf);
        run.Host.Run(0.4);
        Assert.False(platform.ActiveSelf);
    }

    [Fact]
    public void The_last_link_of_the_appearing_chain_is_followed_by_the_first()
    {
        var run = new JumpRun();
        var pool = run.Object("HolderPojavljivanjePlatforme").GetComponent<HolderPojavljivanjePlatforme>()!;
        // Only the first link is placed with ShowOnPlacing, so the other three start hidden.
        for (var i = 0; i < pool.Deca.Count; i++)
            pool.NamestiNaPoziciji(new Vector3(0, 3 + i, 0), i == 0 ? HolderPojavljivanjePlatforme.ShowOnPlacing : 0);
        Assert.Equal(new[] { true, false, false, false }, pool.Deca.Select(d => d.GameObject.ActiveSelf));

        // Each landing hides its own link and brings up the next, so the following message goes to
        // an active one. After the fourth, the chain wraps round to the first.
        foreach (var link in pool.Deca.ToList())
        {
            link.GameObject.SendMessage(JumpNames.LandedOnMe);
            Assert.False(link.GameObject.ActiveSelf);
        }
        Assert.True(pool.Deca[0].GameObject.ActiveSelf);
        Assert.Equal(1, pool.Deca.Count(d => d.GameObject.ActiveSelf));
    }
}
