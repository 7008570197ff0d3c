using System.Collections.Concurrent;
using System.Numerics;
using System.Text.Json;
using Velmora.Platform.UI;

namespace Velmora.Platform.Resources;

/// <summary>
/// Finds resources by path ("Images/bg", "Fonts/Exo2-Bold", "Sounds/click") under one folder. Pictures are PNG
/// files drawn at twice their design size; Images/sprites.json gives each one's native size in design pixels and
/// its nine-slice borders: <c>{ "Images/bg": { "size": [w, h], "border": [left, bottom, right, top] } }</c>.
/// </summary>
public sealed class ResourceCatalog
{
    public const float TexturePixelsPerDesignPixel = 2;

    private static readonly string[] s_fontExtensions = [".ttf", ".otf"];
    private static readonly string[] s_soundExtensions = [".wav", ".ogg"];
    private readonly ConcurrentDictionary<string, Sprite> _sprites = new();
    private readonly Lazy<IReadOnlyDictionary<string, SpriteEntry>> _manifest;

    public ResourceCatalog(string root)
    {
        Root = root;
        _manifest = new Lazy<IReadOnlyDictionary<string, SpriteEntry>>(ReadManifest);
    }

    /// <summary>The catalog of the resources shipped beside the running program.</summary>
    public static ResourceCatalog Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "resources"));

    public string Root { get; }

    public IEnumerable<string> SpritePaths => _manifest.Value.Keys;

    /// <remarks>A sprite loaded before is found without making the loader delegate: a per-frame caller allocates nothing.</remarks>
    public Sprite LoadSprite(string path) =>
        _sprites.TryGetValue(path, out var sprite) ? sprite : _sprites.GetOrAdd(path, ReadSprite);

    private Sprite ReadSprite(string path)
    {
        if (!_manifest.Value.TryGetValue(path, out var entry) || !File.Exists(ImageFile(path)))
            throw new MissingResourceException(path, ImageFile(path));
        var border = entry.Border is { Length: 4 } b ? new Vector4(b[0], b[1], b[2], b[3]) : Vector4.Zero;
        return new Sprite(path, new Vector2(entry.Size[0], entry.Size[1]), border);
    }

    public string ImageFile(string path) => Path.Combine(Root, path + ".png");

    public string FontFile(string path) => Existing(path, s_fontExtensions);

    public string SoundFile(string path) => Existing(path, s_soundExtensions);

    private string Existing(string path, string[] extensions)
    {
        foreach (var extension in extensions)
        {
            var file = Path.Combine(Root, path + extension);
            if (File.Exists(file)) return file;
        }
        throw new MissingResourceException(path, Path.Combine(Root, path + extensions[0]));
    }

    private IReadOnlyDictionary<string, SpriteEntry> ReadManifest()
    {
        var file = Path.Combine(Root, "Images", "sprites.json");
        if (!File.Exists(file)) throw new MissingResourceException("Images/sprites.json", file);
        using var stream = File.OpenRead(file);
        return JsonSerializer.Deserialize<Dictionary<string, SpriteEntry>>(stream, s_json)
            ?? throw new InvalidDataException($"{file} holds no sprite table.");
    }

    private static readonly JsonSerializerOptions s_json = new() { PropertyNameCaseInsensitive = true };

    private sealed record SpriteEntry(float[] Size, float[]? Border);
}
