using System.Diagnostics;

namespace Chatterpup.Testing;

/// <summary>
/// Another program (Python's own SQLite) holding a database's write lock until it is released or disposed,
/// as a second app or a database browser in the middle of an edit would.
/// </summary>
public sealed class OtherProcessLock : IDisposable
{
    private const string Script =
        "import sqlite3, sys\n" +
        "c = sqlite3.connect(sys.argv[1], isolation_level=None)\n" +
        "c.execute('BEGIN IMMEDIATE')\n" +
        "print('locked', flush=True)\n" +
        "sys.stdin.read()\n" +
        "c.execute('ROLLBACK')\n";

    private readonly Process _process;

    public OtherProcessLock(string databasePath)
    {
        var start = new ProcessStartInfo("python3", ["-c", Script, databasePath])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _process = Process.Start(start) ?? throw new InvalidOperationException("python3 did not start");
        var line = _process.StandardOutput.ReadLine();
        if (line != "locked")
            throw new InvalidOperationException($"the lock holder did not take the lock: {line} {_process.StandardError.ReadToEnd()}");
    }

    public bool Holding => !_process.HasExited;

    public void Release()
    {
        if (_process.HasExited) return;
        _process.StandardInput.Close();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Release();
        _process.Dispose();
    }
}
