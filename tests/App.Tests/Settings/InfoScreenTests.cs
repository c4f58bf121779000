/*
 * Tests the contact, how-to and rating screens through input: button clicks, the back key and
 * drags. Each test has ScreenRig build one screen from its builder function, acts on it, and
 * checks the recorded messages, written as "Object.Method(argument)", or the state of the screen's
 * objects. Message lists are mostly compared whole, so an extra or misplaced message fails the
 * test too.
 */
using System.Numerics;
using Chatterpup.Bridge;
using Chatterpup.Engine.Input;
using Chatterpup.Platform;
using Chatterpup.Settings;
using ScreenBuild = System.Func<Chatterpup.Engine.Core.World, Chatterpup.Engine.Core.GameObject, Chatterpup.Engine.Rendering.Camera, Chatterpup.Settings.BuiltScreen>;

namespace Chatterpup.App.Tests.Settings;

public sealed class InfoScreenTests
{
    /// <summary>
    /// The sound message a button press is expected to send ahead of its own message.
    /// </summary>
    private const string Click = "ZvuciSve.PustiZvuk(20)";

    private sealed class PageLog : IWebPages
    {
        public List<string> Opened { get; } = new();
        public void Open(string page) => Opened.Add(page);
    }

    [Theory]
    [InlineData("FacebookDugme", "Komunikacija.Facebook(1)")]
    [InlineData("TwitterDugme", "Komunikacija.Twitter(1)")]
    [InlineData("ShareDugme", "Komunikacija.Share(1)")]
    [InlineData("RateDugme", "Komunikacija.Rate(1)")]
    [InlineData("xDugme", "KontrolaSve.UkljuciEkran(1)")]
    public void Contact_buttons_click_and_send_their_message(string button, string message)
    {
        var rig = ScreenRig.Build(ContactScreenBuilder.Build);
        rig.Click(button);
        Assert.Equal(new[] { Click, message }, rig.Messages);
    }

    /// <summary>
    /// The page goes through IWebPages, so the click is the only message. On the how-to screen the
    /// button of the same name sends Komunikacija.Mail(1) instead.
    /// </summary>
    [Fact]
    public void The_contact_privacy_button_opens_the_privacy_page_and_tells_the_bridge_nothing()
    {
        var pages = new PageLog();
        var rig = ScreenRig.Build(ContactScreenBuilder.Build, w => w.Services.Register<IWebPages>(pages));
        rig.Click("MailDugme");
        Assert.Equal(new[] { IWebPages.PrivacyPolicy }, pages.Opened);
        Assert.Equal(new[] { Click }, rig.Messages);
    }

    [Fact]
    public void Without_a_browser_the_privacy_button_only_clicks()
    {
        // No IWebPages is registered here, so the press must get by without one and still make its
        // sound.
        var rig = ScreenRig.Build(ContactScreenBuilder.Build);
        rig.Click("MailDugme");
        Assert.Equal(new[] { Click }, rig.Messages);
    }

    [Theory]
    [InlineData("FacebookDugme", "Komunikacija.Facebook(1)")]
    [InlineData("TwitterDugme", "Komunikacija.Twitter(1)")]
    [InlineData("ShareDugme", "Komunikacija.Share(1)")]
    [InlineData("RateDugme", "Komunikacija.Rate(1)")]
    [InlineData("MailDugme", "Komunikacija.Mail(1)")]
    [InlineData("xDugme", "KontrolaSve.UkljuciEkran(1)")]
    public void How_to_buttons_click_and_send_their_message(string button, string message)
    {
        var rig = ScreenRig.Build(HowToScreenBuilder.Build);
        rig.Click(button);
        Assert.Equal(new[] { Click, message }, rig.Messages);
    }

    [Theory]
    [MemberData(nameof(BackKeyScreens))]
    public void The_back_key_returns_without_a_click(ScreenBuild build, string screen)
    {
        var rig = ScreenRig.Build(build);
        rig.Host.Key(Key.Escape);
        // Compares the whole list, so a click sound sent along with the return would fail.
        Assert.Equal(new[] { $"KontrolaSve.UkljuciEkran({screen})" }, rig.Messages);
    }

    /// <summary>
    /// Pairs each builder with the screen number its back key asks for: 1 from contact and how-to,
    /// 0 from rating. The data comes from a member because attribute arguments cannot hold
    /// delegates.
    /// </summary>
    public static TheoryData<ScreenBuild, string> BackKeyScreens => new()
    {
        { ContactScreenBuilder.Build, "1" },
        { HowToScreenBuilder.Build, "1" },
        { RatingScreenBuilder.Build, "0" },
    };

    [Fact]
    public void Dragging_the_dialog_scrolls_its_content_within_its_limits_at_most_a_step_a_frame()
    {
        var rig = ScreenRig.Build(HowToScreenBuilder.Build);
        var screen = rig.Screen.Controller<HowToEkran>();
        var content = screen.HolderSlider!;
        // Leaves room for the one-unit drag below. With a shorter range the upper limit could stop
        // the content first and hide the step rule.
        Assert.True(screen.GranicaGore - screen.granicaDole > 3f, "the content is long enough to scroll");
        float start = content.LocalPosition.Y;
        Assert.Equal(screen.granicaDole, start);

        var host = rig.Host;
        var from = rig.PixelOf(SettingsNames.HowToDialog);
        host.Press(from);
        // One world unit above the dialog's position, so the content should end up at start + 1.
        host.Move(host.ScreenOf(new Vector3(0, 1f, 0) + rig.Find(SettingsNames.HowToDialog).Transform.Position));
        // Right after the move the content has gone just one ScrollStep; the three frames that
        // follow must be enough to cover the rest of the unit.
        Assert.Equal(start + HowToEkran.ScrollStep, content.LocalPosition.Y, 4);
        host.Frames(3);
        Assert.Equal(start + 1f, content.LocalPosition.Y, 4);

        // Far beyond the window, so the drag asks for more than the range and the content has to
        // stop at GranicaGore. The thirty frames are needed because each one moves it by a step at
        // most.
        host.Move(new Vector2(from.X, 5000));
        host.Frames(30);
        Assert.Equal(screen.GranicaGore, content.LocalPosition.Y, 4);
        host.Release(new Vector2(from.X, 5000));
        Assert.False(screen.PoceoScroll);

        // A new drag from the same point, now with the content at its upper limit, takes it back
        // down the whole range.
        host.Press(from);
        host.Move(new Vector2(from.X, -5000));
        host.Frames(30);
        Assert.Equal(screen.granicaDole, content.LocalPosition.Y, 4);
    }

    [Fact]
    public void A_drag_that_starts_off_the_dialog_does_not_scroll()
    {
        var rig = ScreenRig.Build(HowToScreenBuilder.Build);
        var content = rig.Screen.Controller<HowToEkran>().HolderSlider!;
        float start = content.LocalPosition.Y;
        var from = rig.PixelOf("ShareDugme");
        rig.Host.Drag(from, from + new Vector2(0, 300));
        // Compared without a tolerance, since the content must not have moved at all.
        Assert.Equal(start, content.LocalPosition.Y);
    }

    /// <summary>
    /// Sad, normal and the back key end the prompt at its first step. After the happy face, no or
    /// the back key can still end it without a rating.
    /// </summary>
    [Theory]
    [InlineData(new[] { "DugmeSad" }, false)]
    [InlineData(new[] { "DugmeNormal" }, false)]
    [InlineData(new[] { "back" }, false)]
    [InlineData(new[] { "DugmeHappy", "NoDugme" }, false)]
    [InlineData(new[] { "DugmeHappy", "back" }, false)]
    [InlineData(new[] { "DugmeHappy", "YesDugme" }, true)]
    public void Only_a_happy_answer_followed_by_yes_sends_the_rating(string[] answers, bool rates)
    {
        var rig = ScreenRig.Build(RatingScreenBuilder.Build);
        foreach (var answer in answers)
        {
            // "back" stands for the Escape key; the other answers are names of buttons to click.
            if (answer == "back") rig.Host.Key(Key.Escape);
            else rig.Click(answer);
        }

        Assert.Equal(rates, rig.Messages.Contains("Komunikacija.Rate(1)"));
        // However the prompt ends, the request for screen 0 comes last, so a rating message has to
        // be sent before it.
        Assert.Equal("KontrolaSve.UkljuciEkran(0)", rig.Messages.Last());
        Assert.False(rig.Screen.Root.ActiveSelf);
        // ActiveSelf is the object's own flag, so it can be true while the screen's root is
        // switched off. The first step is thus already restored when the prompt closes.
        Assert.True(rig.Find("EkranRate1").ActiveSelf, "the prompt opens at its first step next time");
        Assert.False(rig.Find("EkranRate2").ActiveSelf);
    }

    [Fact]
    public void The_happy_face_moves_on_to_the_second_step_with_a_click()
    {
        var rig = ScreenRig.Build(RatingScreenBuilder.Build);
        rig.Click("DugmeHappy");
        // The click is the only message, so the change of step stays within the screen and
        // KontrolaSve is not asked to switch.
        Assert.Equal(new[] { Click }, rig.Messages);
        Assert.False(rig.Find("EkranRate1").ActiveSelf);
        Assert.True(rig.Find("EkranRate2").ActiveSelf);
        Assert.True(rig.Screen.Root.ActiveSelf);
    }
}
