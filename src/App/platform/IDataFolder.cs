namespace Chatterpup.Platform;

/// <summary>The user's data folder (screenshots and other files the app writes), registered by the host.</summary>
public interface IDataFolder
{
    /// <summary>An existing folder the app may write into.</summary>
    string Path { get; }
}
