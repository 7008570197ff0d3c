using System.Numerics;
using Raylib_cs;

namespace Velmora.Platform.Desktop.Rendering;

/// <summary>
/// One draw call in window pixels, as a single plain raylib call would make it: <see cref="Dest"/>'s corner is
/// where <see cref="Origin"/> lands and the rotation turns about it. A scissor keeps its rectangle in Dest.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture2D Texture;
    public Rectangle Source;
    public Rectangle Dest;
    public Vector2 Origin;
    public float Degrees;
    public Color Tint;
    public NPatchInfo Patch;
}
