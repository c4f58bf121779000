using System.Diagnostics;

namespace Chatterpup.Testing;

/// <summary>
/// Makes a file truly write-protected for as long as the object lives: read-only permission bits (the
/// read-only attribute on Windows), and for a process that ignores them (root) the immutable attribute as
/// well. Disposing makes it writable again.
/// </summary>
public sealed class ReadOnlyFile : IDisposable
{
    private readonly string _path;
    private readonly bool _immutable;

    public ReadOnlyFile(string path)
    {
        _path = path;
        SetWritable(path, false);
        if (!CanOpenForWriting(path)) return;
        _immutable = Chattr("+i") && !CanOpenForWriting(path);
        if (!_immutable)
            throw new InvalidOperationException($"cannot make '{path}' read-only: it stays writable for this user and chattr +i failed");
    }

    public void Dispose()
    {
        if (_immutable) Chattr("-i");
        SetWritable(_path, true);
    }

    private static void SetWritable(string path, bool writable)
    {
        if (OperatingSystem.IsWindows())
        {
            File.SetAttributes(path, writable ? FileAttributes.Normal : FileAttributes.ReadOnly);
            return;
        }
        var readable = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        File.SetUnixFileMode(path, writable ? readable | UnixFileMode.UserWrite : readable);
    }

    private static bool CanOpenForWriting(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private bool Chattr(string flag)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("chattr", [flag, _path]) { RedirectStandardError = true });
            if (process == null) return false;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
