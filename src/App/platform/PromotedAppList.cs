using Chatterpup.Engine.Core;

namespace Chatterpup.Platform;

/// <summary>
/// The maker's other apps the games menu offers, in the order of the host's installed-app answers. The host
/// registers the list; without one the menu offers none.
/// </summary>
public sealed class PromotedAppList
{
    public PromotedAppList(IEnumerable<PromotedAppIcon> apps) => Apps = apps.ToArray();

    public IReadOnlyList<PromotedAppIcon> Apps { get; }

    /// <summary>The world's list, or an empty one when the host registered none.</summary>
    public static IReadOnlyList<PromotedAppIcon> Of(World world)
        => world.Services.Get<PromotedAppList>()?.Apps ?? Array.Empty<PromotedAppIcon>();
}
