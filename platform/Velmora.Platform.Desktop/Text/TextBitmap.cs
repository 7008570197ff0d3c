namespace Velmora.Platform.Desktop.Text;

/// <summary>Rasterised text: straight-alpha RGBA rows top to bottom, with <see cref="Padding"/> pixels around the rectangle (valid until the rasterizer draws again).</summary>
public sealed record TextBitmap(int Width, int Height, int Padding, byte[] Rgba);
