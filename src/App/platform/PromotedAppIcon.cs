using Chatterpup.Engine.Rendering;

namespace Chatterpup.Platform;

/// <summary>One promoted app: its name (what the host opens it by and analytics report) and its icon's colour.</summary>
public sealed record PromotedAppIcon(string Name, Color Colour);
