using Raylib_cs;
using Velmora.Platform.Resources;
using Velmora.Platform.UI;

namespace Velmora.Platform.Desktop.Rendering;

/// <summary>
/// GPU textures of sprites, loaded on first use: resource pictures by path, pictures made at run time by the
/// sprite object that carries their pixels. All are filtered bilinearly, since they are drawn scaled.
/// </summary>
public sealed class TextureCache(ResourceCatalog catalog) : IDisposable
{
    private readonly Dictionary<string, Texture2D> _files = [];
    private readonly Dictionary<Sprite, Texture2D> _pixels = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(Sprite sprite)
    {
        if (sprite.Rgba is { } rgba)
        {
            if (!_pixels.TryGetValue(sprite, out var uploaded))
                _pixels.Add(sprite, uploaded = Upload(rgba, sprite.PixelWidth, sprite.PixelHeight));
            return uploaded;
        }
        if (_files.TryGetValue(sprite.Path, out var texture)) return texture;
        var file = catalog.ImageFile(sprite.Path);
        if (!File.Exists(file)) throw new MissingResourceException(sprite.Path, file);
        texture = Raylib.LoadTexture(file);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _files.Add(sprite.Path, texture);
        return texture;
    }

    /// <summary>Uploads straight-alpha RGBA rows, top to bottom.</summary>
    public static unsafe Texture2D Upload(ReadOnlySpan<byte> rgba, int width, int height)
    {
        fixed (byte* pixels = rgba)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var texture in _files.Values) Raylib.UnloadTexture(texture);
        foreach (var texture in _pixels.Values) Raylib.UnloadTexture(texture);
        _files.Clear();
        _pixels.Clear();
    }
}
