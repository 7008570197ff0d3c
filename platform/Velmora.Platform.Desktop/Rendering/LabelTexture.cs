using Raylib_cs;
using Velmora.Platform.Desktop.Text;

namespace Velmora.Platform.Desktop.Rendering;

/// <summary>A label rasterised for one request at one window scale; the silhouette is made when an outline needs it.</summary>
internal sealed class LabelTexture(TextRequest request, float scale, LaidOutText text, TextBitmap bitmap)
{
    public TextRequest Request { get; } = request;

    public float Scale { get; } = scale;

    public LaidOutText Text { get; } = text;

    public int Padding { get; } = bitmap.Padding;

    public Texture2D Colored { get; } = TextureCache.Upload(bitmap.Rgba, bitmap.Width, bitmap.Height);

    public Texture2D? Silhouette { get; set; }

    public long LastUsedFrame { get; set; }

    public void Unload()
    {
        Raylib.UnloadTexture(Colored);
        if (Silhouette is { } silhouette) Raylib.UnloadTexture(silhouette);
    }
}
