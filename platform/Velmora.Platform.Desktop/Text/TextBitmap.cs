namespace Velmora.Platform.Desktop.Text;

/// <summary>Rasterised text: straight-alpha RGBA rows top to bottom, with <see cref="Padding"/> pixels around the rectangle (valid until the rasterizer draws again).</summary>
public readonly record struct TextBitmap(int Width, int Height, int Padding, ReadOnlyMemory<byte> Rgba);
