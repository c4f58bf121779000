using Chatterpup.Bridge;
using Chatterpup.Frame;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Services;
using Chatterpup.Settings;

namespace Chatterpup.App.Tests.Layout;

/// <summary>
/// Messages sent to a receiver on a higher level cannot be named by <c>nameof</c>, so their names are
/// constants; each must still name a public method of its receiver.
/// </summary>
public sealed class UpwardMessageTests
{
    public static TheoryData<Type, string> Messages => new()
    {
        { typeof(ZvuciSve), PlatformNames.PlaySound },
        { typeof(StandardniEkran), BridgeNames.VideoOffered },
        { typeof(StandardniEkran), BridgeNames.VideoWatched },
        { typeof(Komunikacija), LocaleNames.ReloadNotifications },
        { typeof(SettingsMenu), ServiceNames.SignInStateMessage },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void A_message_sent_upwards_names_a_method_of_its_receiver(Type receiver, string message)
        => Assert.NotNull(receiver.GetMethod(message));
}
