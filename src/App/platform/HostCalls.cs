namespace Chatterpup.Platform;

/// <summary>The methods the app calls on the <see cref="IHostActivity"/>, and the texts of the host's reports.</summary>
public static class HostCalls
{
    public const string MicrophonePermission = "CheckMicPermision";
    public const string Advertisement = "Reklame";
    public const string ChurnAdvertisement = "ShowChurnAd";
    public const string LoadChurnAdvertisement = "UcitajReklamuZaChurnUsera";
    public const string AdvertisementCheck = "CheckWhitchAdIsAvailable";
    public const string RewardedVideo = "PustiVideoReklame";
    public const string RewardedVideoCheck = "ProveriVideokovceg";
    public const string NoResume = "OnemoguciResume";
    public const string MoreGames = "MoreGames";
    public const string Facebook = "Facebook";
    public const string Twitter = "Twitter";
    public const string Rate = "Rate";
    public const string Mail = "Mail";
    public const string Share = "Share";
    public const string PromotedAppsCheck = "ProveriDownload";
    public const string OpenPromotedApp = "OtvoriIgricu";

    /// <summary>"Present" in the host's reports; any other text means absent.</summary>
    public const string Present = "ima";
    public const string Absent = "nema";
}
