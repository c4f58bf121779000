using Chatterpup.Bridge;
using Chatterpup.Frame;
using Chatterpup.Platform;

namespace Chatterpup.Desktop.Host;

/// <summary>The app objects and scenes the host talks to, by the app's own names.</summary>
public static class HostNames
{
    public const string Bridge = PlatformNames.Bridge;
    public const string MainController = FrameNames.Switcher;
    public const string LoaderStart = FrameNames.LoaderStart;

    /// <summary>The object the cross-promotion icons' component sits on; the mini-games menu names it so.</summary>
    public const string DownloadIcons = BridgeNames.PromotedApps;

    public const int LoaderScene = SceneList.Loader;
    public const int MainScene = SceneList.Main;
    public const string MainSceneName = SceneList.MainName;
}
