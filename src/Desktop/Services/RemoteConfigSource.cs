using Chatterpup.Platform;

namespace Chatterpup.Desktop.Services;

/// <summary>
/// Reads the remote configuration document from an http(s) address or a file, within a time limit and a
/// size limit. Nothing read is ever run or used as a path beyond the one configured.
/// </summary>
public sealed class RemoteConfigSource : IDisposable
{
    /// <summary>A configuration of a few switches is tiny; anything this large is not one.</summary>
    public const int MaxBytes = 256 * 1024;

    private readonly HttpClient _http;
    private readonly Uri? _address;
    private readonly string? _file;

    public RemoteConfigSource(string source, HttpMessageHandler? handler = null)
    {
        Text = source;
        _http = handler == null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        _http.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
        _http.MaxResponseContentBufferSize = MaxBytes;
        Status = Classify(source, out _address, out _file, out var problem);
        Problem = problem;
    }

    public string Text { get; }
    public DependencyStatus Status { get; }

    /// <summary>Why <see cref="Status"/> is not available; empty when it is.</summary>
    public string Problem { get; }

    /// <exception cref="TimeoutException">The source took longer than <paramref name="timeout"/>.</exception>
    /// <exception cref="InvalidDataException">The source answered with something other than a usable document.</exception>
    /// <exception cref="IOException">The source could not be reached or read.</exception>
    public async Task<string> ReadAsync(TimeSpan timeout, CancellationToken cancel)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(timeout);
        try
        {
            return _address != null ? await Download(_address, limit.Token).ConfigureAwait(false) : await ReadFile(_file!, limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new TimeoutException($"{Text} did not answer within {timeout.TotalSeconds:0.###} s");
        }
        catch (HttpRequestException e)
        {
            throw new IOException($"{Text} could not be reached ({e.Message})", e);
        }
    }

    public void Dispose() => _http.Dispose();

    private async Task<string> Download(Uri address, CancellationToken cancel)
    {
        using var response = await _http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            throw new InvalidDataException($"{Text} answered HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        await using var body = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        return await ReadLimited(body, cancel).ConfigureAwait(false);
    }

    private static async Task<string> ReadFile(string path, CancellationToken cancel)
    {
        try
        {
            await using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 4096, useAsync: true);
            return await ReadLimited(file, cancel).ConfigureAwait(false);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }

    private static async Task<string> ReadLimited(Stream stream, CancellationToken cancel)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxBytes) throw new InvalidDataException($"the document is larger than {MaxBytes / 1024} KiB");
            buffer.Write(chunk, 0, read);
        }
        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static DependencyStatus Classify(string source, out Uri? address, out string? file, out string problem)
    {
        address = null;
        file = null;
        problem = "";
        if (source.Length == 0)
        {
            problem = "remoteConfigUrl is empty";
            return DependencyStatus.UnavailableMissing;
        }
        if (Uri.TryCreate(source, UriKind.Absolute, out var uri))
        {
            if (uri.Scheme is "http" or "https") address = uri;
            else if (uri.IsFile) file = uri.LocalPath;
        }
        if (address == null && file == null && Path.IsPathFullyQualified(source)) file = source;
        if (address != null || file != null) return DependencyStatus.Available;
        problem = $"remoteConfigUrl '{source}' is neither an http(s) address nor an absolute file path";
        return DependencyStatus.UnavailableInvalid;
    }
}
