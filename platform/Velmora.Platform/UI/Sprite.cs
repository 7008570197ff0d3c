using System.Numerics;

namespace Velmora.Platform.UI;

/// <summary>
/// A picture the renderer can draw. <see cref="Size"/> is its native size in design pixels; <see cref="Border"/>
/// gives the nine-slice borders in design pixels (left, bottom, right, top). A sprite either names a resource
/// file or carries decoded RGBA pixels of its own (a downloaded picture).
/// </summary>
public sealed class Sprite
{
    public Sprite(string path, Vector2 size, Vector4 border)
    {
        Path = path;
        Size = size;
        Border = border;
    }

    public Sprite(string name, int pixelWidth, int pixelHeight, byte[] rgba, float pixelsPerDesignPixel = 1)
    {
        Path = name;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        Rgba = rgba;
        Size = new Vector2(pixelWidth, pixelHeight) / pixelsPerDesignPixel;
    }

    /// <summary>The resource path ("Images/bg"), or a name for a picture made at run time.</summary>
    public string Path { get; }

    public Vector2 Size { get; }

    public Vector4 Border { get; }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    /// <summary>Pixels of a picture made at run time, rows top to bottom; null for resource files.</summary>
    public byte[]? Rgba { get; }

    public override string ToString() => Path;
}
