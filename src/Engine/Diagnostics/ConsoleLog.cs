namespace Chatterpup.Engine.Diagnostics;

/// <summary>Writes lines to standard error so they never mix with a program's own output.</summary>
public sealed class ConsoleLog : ILog
{
    private readonly bool _verbose;

    public ConsoleLog(bool verbose) => _verbose = verbose;

    public void Info(string line)
    {
        if (_verbose) Console.Error.WriteLine(line);
    }

    public void Warn(string line) => Console.Error.WriteLine("chatterpup: " + line);
}
