/*
 * Checks how DownloadIcons turns the host's answer into shown and hidden icons, when it asks the
 * host, and how it logs an answer that is too short. AddIcons builds the component on a
 * BridgeFixture, answers arrive through SendMessage, and questions to the host are read from the
 * fixture's event list.
 */
using Chatterpup.Bridge;
using Chatterpup.Engine.Core;

namespace Chatterpup.App.Tests.Bridge;

public sealed class DownloadIconsTests
{
    /// <summary>
    /// Character n decides icon n: a lowercase "i" hides it, anything else shows it, including a
    /// capital "I". Surplus characters are ignored without a log line; icons past the end of the
    /// answer are shown and logged.
    /// </summary>
    [Theory]
    [InlineData("ixi", new[] { false, true, false }, false)]
    [InlineData("nnn", new[] { true, true, true }, false)]
    [InlineData("iIi", new[] { false, true, false }, false)]
    [InlineData("ixix", new[] { false, true, false }, false)]
    [InlineData("i", new[] { false, true, true }, true)]
    [InlineData("", new[] { true, true, true }, true)]
    public void Each_character_shows_or_hides_its_icon(string answer, bool[] shown, bool logged)
    {
        var f = new BridgeFixture();
        // Each icon starts in the opposite state, so an icon the answer failed to set would fail
        // the test.
        var (icons, list) = AddIcons(f, shown.Select(s => !s).ToArray());

        icons.SendMessage("PodesiIkonice", answer);

        Assert.Equal(shown, list.Select(i => i.ActiveSelf));
        Assert.Equal(logged, f.Host.Log.Contains("the icons it does not cover are shown"));
    }

    [Fact]
    public void A_short_answer_repeated_every_frame_is_logged_once()
    {
        var f = new BridgeFixture();
        var (icons, list) = AddIcons(f, new[] { true, true, true });

        for (int i = 0; i < 10; i++)
        {
            icons.SendMessage("PodesiIkonice", "i");
            f.Host.Frame();
        }

        Assert.Equal(new[] { false, true, true }, list.Select(i => i.ActiveSelf));
        Assert.Single(f.Host.Log.Lines, l => l.Contains("the icons it does not cover are shown", StringComparison.Ordinal));
    }

    [Fact]
    public void The_host_is_asked_on_each_showing_and_on_each_resume_while_shown()
    {
        var f = new BridgeFixture();
        var (icons, _) = AddIcons(f, new[] { true, true, true });
        // The first question is already out when AddIcons returns, before any frame has run.
        Assert.Equal(new[] { "host ProveriDownload" }, f.Events);

        // Resuming while hidden must ask nothing, so the total is three: first showing, second
        // showing, and the resume after it.
        icons.SetActive(false);
        Resume(f);
        icons.SetActive(true);
        Resume(f);

        Assert.Equal(3, f.Events.Count(e => e == "host ProveriDownload"));
        Assert.Equal(3, f.Events.Count);
    }

    [Fact]
    public void Without_the_bridge_showing_the_icons_asks_nobody()
    {
        var f = new BridgeFixture();
        // With the bridge object inactive, neither the showing nor the resume may reach the host.
        f.Host.Get("Komunikacija").SetActive(false);

        AddIcons(f, new[] { true, true, true });
        Resume(f);

        Assert.Empty(f.Events);
    }

    /// <summary>Three icons under "DownloadIcons", each shown or hidden as <paramref name="shownBefore"/> says.</summary>
    private static (GameObject Icons, List<GameObject> List) AddIcons(BridgeFixture f, bool[] shownBefore)
    {
        var icons = f.World.CreateObject("DownloadIcons");
        var list = shownBefore.Select((shown, i) =>
        {
            var icon = f.World.CreateObject("ikonica" + i, icons);
            icon.SetActive(shown);
            return icon;
        }).ToList();
        icons.AddComponent<DownloadIcons>().DecaIkonice = list;
        return (icons, list);
    }

    private static void Resume(BridgeFixture f)
    {
        // Pause and resume each get their own frame, so the component goes through both states.
        f.Host.Input.FeedPause(true);
        f.Host.Frame();
        f.Host.Input.FeedPause(false);
        f.Host.Frame();
    }
}
