using Raylib_cs;
using Velmora.Platform.Desktop.Text;

namespace Velmora.Platform.Desktop.Rendering;

/// <summary>
/// A label's texture, rasterised for its current request at one window scale; the silhouette is made when an
/// outline needs it. A new text of the same rectangle is written into the same textures.
/// </summary>
internal sealed class LabelTexture
{
    private Texture2D? _silhouette;
    private bool _silhouetteCurrent;

    public TextRequest Request { get; private set; }

    public float Scale { get; private set; }

    public LaidOutText Text { get; } = new();

    public int Padding { get; private set; }

    public Texture2D Colored { get; private set; }

    /// <summary>Null until made for the current request.</summary>
    public Texture2D? Silhouette => _silhouetteCurrent ? _silhouette : null;

    public long LastUsedFrame { get; set; }

    public bool Shows(in TextRequest request, float scale) => Request == request && Scale == scale;

    /// <summary>Takes the new request whose layout is now in <see cref="Text"/>, and its rasterised pixels.</summary>
    public void Show(in TextRequest request, float scale, TextBitmap bitmap)
    {
        Request = request;
        Scale = scale;
        Padding = bitmap.Padding;
        Colored = Refill(Colored, bitmap);
        _silhouetteCurrent = false;
    }

    public void ShowSilhouette(TextBitmap bitmap)
    {
        _silhouette = Refill(_silhouette, bitmap);
        _silhouetteCurrent = true;
    }

    public void Unload()
    {
        if (Colored.Id != 0) Raylib.UnloadTexture(Colored);
        if (_silhouette is { } silhouette) Raylib.UnloadTexture(silhouette);
    }

    /// <summary>Writes the pixels into <paramref name="texture"/> when the size is unchanged, else replaces it.</summary>
    private static unsafe Texture2D Refill(Texture2D? texture, TextBitmap bitmap)
    {
        if (texture is { } kept && kept.Id != 0)
        {
            if (kept.Width == bitmap.Width && kept.Height == bitmap.Height)
            {
                fixed (byte* pixels = bitmap.Rgba.Span) Raylib.UpdateTexture(kept, pixels);
                return kept;
            }
            Raylib.UnloadTexture(kept);
        }
        return TextureCache.Upload(bitmap.Rgba.Span, bitmap.Width, bitmap.Height);
    }
}
