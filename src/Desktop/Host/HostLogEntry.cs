using System.Globalization;
using System.Text;

namespace Chatterpup.Desktop.Host;

/// <summary>
/// One line of the host log: seconds since start, "call" or "send", what (a host method, or object.message),
/// the arguments as quoted texts and, for calls, what the desktop did ("=> …").
/// </summary>
public sealed record HostLogEntry(double Seconds, string Kind, string What, IReadOnlyList<string> Arguments, string? Outcome)
{
    public const string Call = "call";
    public const string Send = "send";

    public override string ToString()
    {
        var line = new StringBuilder();
        line.Append(Seconds.ToString("0.000", CultureInfo.InvariantCulture)).Append(' ').Append(Kind).Append(' ').Append(What);
        foreach (var argument in Arguments) line.Append(' ').Append(Quote(argument));
        if (Outcome != null) line.Append(" => ").Append(Outcome);
        return line.ToString();
    }

    /// <summary>A text in double quotes with quotes, backslashes and control characters escaped, so a line stays one line.</summary>
    public static string Quote(string text)
    {
        var quoted = new StringBuilder(text.Length + 2).Append('"');
        foreach (var c in text)
        {
            switch (c)
            {
                case '"': quoted.Append("\\\""); break;
                case '\\': quoted.Append("\\\\"); break;
                case '\n': quoted.Append("\\n"); break;
                case '\r': quoted.Append("\\r"); break;
                case '\t': quoted.Append("\\t"); break;
                default:
                    if (char.IsControl(c)) quoted.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else quoted.Append(c);
                    break;
            }
        }
        return quoted.Append('"').ToString();
    }
}
