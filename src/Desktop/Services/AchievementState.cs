namespace Chatterpup.Desktop.Services;

/// <summary>An achievement's progress in percent and when it was first unlocked (null while locked).</summary>
public sealed record AchievementState(string Id, double Progress, DateTimeOffset? Unlocked)
{
    public bool IsUnlocked => Unlocked != null;
}
