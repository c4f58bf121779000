using Chatterpup.Engine.Core;

namespace Chatterpup.App.Tests.Locale;

/// <summary>Stands in for the host bridge: counts the notification reloads it is asked for.</summary>
internal sealed class NotificationSink : Component
{
    public int Reloads { get; private set; }

    public void LokalizujNotifikacije() => Reloads++;
}
