/*
 * Keeps the active clip rectangles as a stack whose top is what raylib's scissor is set to. A
 * frame runs Reset with the viewport, then matched Push and Pop calls, then End; Push and IsEmpty
 * read the top, so they need Reset first.
 */
using Raylib_cs;

namespace Velmora.Platform.Desktop.Rendering;

/// <summary>Nested scissor rectangles in window pixels; each one pushed is intersected with the one in force.</summary>
internal sealed class ClipStack
{
    private readonly List<(int X, int Y, int Width, int Height)> _rects = [];

    public void Reset(int x, int y, int width, int height)
    {
        _rects.Clear();
        _rects.Add((x, y, width, height));
        Apply();
    }

    public void Push(float left, float top, float right, float bottom)
    {
        var current = _rects[^1];
        var x0 = Math.Max(current.X, (int)MathF.Round(left));
        var y0 = Math.Max(current.Y, (int)MathF.Round(top));
        var x1 = Math.Min(current.X + current.Width, (int)MathF.Round(right));
        var y1 = Math.Min(current.Y + current.Height, (int)MathF.Round(bottom));
        // With 100 to 300 in force, pushing 250 to 400 leaves x 250, width 50. Disjoint rectangles
        // would give a negative width, so it is held at zero.
        _rects.Add((x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0)));
        Apply();
    }

    public void Pop()
    {
        _rects.RemoveAt(_rects.Count - 1);
        // raylib holds a single scissor, so the enclosing rectangle must be set again.
        Apply();
    }

    public void End()
    {
        _rects.Clear();
        Raylib.EndScissorMode();
        Recording?.AddEndScissor();
    }

    public DrawList? Recording { get; set; }

    /// <summary>Whether nothing can show through the current clip.</summary>
    public bool IsEmpty => _rects[^1].Width == 0 || _rects[^1].Height == 0;

    private void Apply()
    {
        var (x, y, width, height) = _rects[^1];
        Raylib.BeginScissorMode(x, y, width, height);
        Recording?.AddScissor(x, y, width, height);
    }
}
