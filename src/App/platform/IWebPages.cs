namespace Chatterpup.Platform;

/// <summary>
/// Opens web pages in the user's browser. The host registers one in the world's services; without one a
/// request does nothing. Pages are named by key (the host maps a key to its configured address) or given
/// as a full address.
/// </summary>
public interface IWebPages
{
    /// <summary>The app's privacy policy.</summary>
    public const string PrivacyPolicy = "privacyPolicy";

    void Open(string page);
}
