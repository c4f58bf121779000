/*
 * Writes each host message it receives as one line, object name, dot, message, space, text, into a
 * list supplied by its creator. Tests then compare whole sequences of such lines.
 */
using Chatterpup.Engine.Core;

namespace Chatterpup.Desktop.Tests.Host;

/// <summary>Stands in for the app's receivers: records every host message that reaches its object.</summary>
public sealed class HostMessageSink : Component
{
    /// <summary>
    /// Owned by the caller and only appended to here, so sinks given the same list keep one common
    /// order across objects.
    /// </summary>
    private readonly List<string> _received;

    public HostMessageSink(List<string> received) => _received = received;

    public void ProverioReklame(string text) => Record(nameof(ProverioReklame), text);
    public void PustioVideoReklame(string text) => Record(nameof(PustioVideoReklame), text);
    public void ZavrsioVideoReklame(string text) => Record(nameof(ZavrsioVideoReklame), text);
    public void OdgledaoCeoVideo(string text) => Record(nameof(OdgledaoCeoVideo), text);
    public void SkipovaoVideo(string text) => Record(nameof(SkipovaoVideo), text);
    public void NemaZvuk(string text) => Record(nameof(NemaZvuk), text);
    public void ChurnLoaded(string text) => Record(nameof(ChurnLoaded), text);
    public void NemaMikrofon(string text) => Record(nameof(NemaMikrofon), text);
    public void PodesiIkonice(string text) => Record(nameof(PodesiIkonice), text);
    public void PromeniJezik(string text) => Record(nameof(PromeniJezik), text);

    /// <summary>
    /// For example, NemaZvuk("nema") on an object named Komunikacija gives "Komunikacija.NemaZvuk
    /// nema". The name is read when the message arrives.
    /// </summary>
    private void Record(string message, string text) => _received.Add($"{Name}.{message} {text}");
}
