using Chatterpup.Platform;

namespace Chatterpup.Desktop;

/// <summary>The prepared data folder, as the app sees it (screenshots go there).</summary>
internal sealed record UserDataFolder(string Path) : IDataFolder;
