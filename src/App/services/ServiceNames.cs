namespace Chatterpup.Services;

/// <summary>The names the game services and the remote configuration share with the rest of the app.</summary>
public static class ServiceNames
{
    /// <summary>The kept-alive object of the remote configuration.</summary>
    public const string RemoteConfigObject = "FirebaseSve";

    /// <summary>Stored while the player wants to be signed in: every launch then signs in by itself.</summary>
    public const string SignedInKey = "LogovanSaGoogle";
    public const string SignedInValue = "aaa";

    /// <summary>Stored (by the host) for players who bought their way out of advertisements.</summary>
    public const string NoAdsKey = "BlokirajReklame";

    /// <summary>The remote switch: the player is likely to stop using the app.</summary>
    public const string ChurnKey = "churn";

    /// <summary>The settings screen's object (named here, so the services may answer it) and its answer to a sign-in check.</summary>
    public const string SettingsObject = "SettingsMenu";
    public const string SignInStateMessage = "ProverioGoogle";
    public const string SignedIn = "logovan";
    public const string SignedOut = "nijelogovan";
}
