using System.Text.Json.Serialization;

namespace Chatterpup.Desktop.Config;

/// <summary>config.json's shape: camelCase keys, comments and trailing commas tolerated, unknown keys ignored.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    WriteIndented = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(DesktopConfig))]
internal sealed partial class DesktopConfigJson : JsonSerializerContext;
