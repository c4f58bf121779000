using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Engine.Resources;

/// <summary>
/// Assets by path without extension, relative to one root folder: <c>Lokalizacija/EngleskiInterfejs</c>
/// reads <c>&lt;root&gt;/Lokalizacija/EngleskiInterfejs.xml</c>. Paths are '/'-separated and confined to the
/// root. A missing or refused path answers null ("none") and logs one warning; it never throws.
/// </summary>
/// <remarks>Loads run synchronously on the caller's thread, typically while a scene is built.</remarks>
public sealed class ResourceStore
{
    /// <summary>Tried in this order; the first file that exists wins.</summary>
    private static readonly string[] TextExtensions = { ".xml", ".txt", ".json" };

    private const string TextureExtension = ".png";

    private readonly ILog _log;
    private readonly Dictionary<string, Texture> _textures = new(StringComparer.Ordinal);

    /// <param name="log">Receives one line per missing or refused path.</param>
    /// <param name="root">The resource folder; <see cref="DefaultRoot"/> when omitted.</param>
    public ResourceStore(ILog log, string? root = null)
    {
        _log = log;
        Root = Path.GetFullPath(root ?? DefaultRoot);
    }

    /// <summary>The <c>resources</c> folder next to the program's binaries, where the build copies it.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "resources");

    public string Root { get; }

    /// <summary>The text of the asset at <paramref name="path"/> (.xml, else .txt, else .json), or null.</summary>
    public string? LoadText(string path)
    {
        if (!Accept(path)) return null;
        foreach (string extension in TextExtensions)
        {
            string file = FileFor(path, extension);
            if (!File.Exists(file)) continue;
            try
            {
                return File.ReadAllText(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log.Warn($"resource '{path}' could not be read: {e.Message}");
                return null;
            }
        }
        _log.Warn($"resource '{path}' not found under '{Root}' (tried {string.Join(", ", TextExtensions)})");
        return null;
    }

    /// <summary>Makes <paramref name="texture"/> the answer to <see cref="LoadTexture"/> for this path.</summary>
    /// <exception cref="ArgumentException">The path breaks the resource path rules.</exception>
    public void RegisterTexture(string path, Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (ResourcePath.Problem(path) is { } problem)
            throw new ArgumentException($"resource path '{ResourcePath.Printable(path)}' refused: {problem}", nameof(path));
        _textures[path] = texture;
    }

    /// <summary>
    /// The registered texture for the path; otherwise <c>&lt;root&gt;/&lt;path&gt;.png</c> decoded once and kept;
    /// otherwise null.
    /// </summary>
    public Texture? LoadTexture(string path)
    {
        if (!Accept(path)) return null;
        if (_textures.TryGetValue(path, out var registered)) return registered;

        string file = FileFor(path, TextureExtension);
        if (File.Exists(file))
        {
            var image = SKImage.FromEncodedData(file);
            if (image is not null) return _textures[path] = new Texture(path, image);
            _log.Warn($"texture '{path}' could not be decoded from '{file}'");
            return null;
        }
        _log.Warn($"texture '{path}' is neither registered nor found under '{Root}'");
        return null;
    }

    private bool Accept(string path)
    {
        if (ResourcePath.Problem(path) is not { } problem) return true;
        _log.Warn($"resource path '{ResourcePath.Printable(path)}' refused: {problem}");
        return false;
    }

    private string FileFor(string path, string extension) => Path.Combine(Root, path + extension);
}
