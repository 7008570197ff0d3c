/*
 * Records a frame's draw calls as plain structs and plays them back in the same order, which keeps
 * both the overlaps and the scissor changes right. Clear starts a frame, the Add methods each fill
 * one slot obtained from Next, and Replay issues the matching raylib calls.
 */
using System.Numerics;
using Raylib_cs;

namespace Velmora.Platform.Desktop.Rendering;

/// <summary>
/// The draw calls of one frame, kept in a preallocated array so recording allocates nothing, and replayed with
/// plain raylib calls: the baseline a renderer's cost is measured against.
/// </summary>
public sealed class DrawList(int capacity)
{
    private readonly DrawCommand[] _commands = new DrawCommand[capacity];

    public int Count { get; private set; }

    /// <summary>
    /// Checked against the capacity only: an index at or past Count gives a slot left from an
    /// earlier frame or never filled.
    /// </summary>
    public ref readonly DrawCommand this[int index] => ref _commands[index];

    /// <summary>
    /// Only the count is reset; old slots keep their contents until Next hands them out again.
    /// </summary>
    public void Clear() => Count = 0;

    public void AddTexture(Texture2D texture, Rectangle source, Rectangle dest, Vector2 origin, float degrees,
        Color tint)
    {
        ref var c = ref Next(DrawKind.Texture);
        c.Texture = texture;
        c.Source = source;
        c.Dest = dest;
        c.Origin = origin;
        c.Degrees = degrees;
        c.Tint = tint;
    }

    public void AddNinePatch(Texture2D texture, NPatchInfo patch, Rectangle dest, Vector2 origin, float degrees,
        Color tint)
    {
        ref var c = ref Next(DrawKind.NinePatch);
        c.Texture = texture;
        c.Patch = patch;
        c.Dest = dest;
        c.Origin = origin;
        c.Degrees = degrees;
        c.Tint = tint;
    }

    public void AddRectangle(Rectangle dest, Vector2 origin, float degrees, Color tint)
    {
        ref var c = ref Next(DrawKind.Rectangle);
        c.Dest = dest;
        c.Origin = origin;
        c.Degrees = degrees;
        c.Tint = tint;
    }

    public void AddScissor(int x, int y, int width, int height) =>
        Next(DrawKind.Scissor).Dest = new Rectangle(x, y, width, height);

    public void AddEndScissor() => Next(DrawKind.EndScissor);

    /// <summary>Draws every command with one raylib call each, into the frame being drawn.</summary>
    public void Replay()
    {
        for (var i = 0; i < Count; i++)
        {
            ref readonly var c = ref _commands[i];
            switch (c.Kind)
            {
                case DrawKind.Texture:
                    Raylib.DrawTexturePro(c.Texture, c.Source, c.Dest, c.Origin, c.Degrees, c.Tint);
                    break;
                case DrawKind.NinePatch:
                    Raylib.DrawTextureNPatch(c.Texture, c.Patch, c.Dest, c.Origin, c.Degrees, c.Tint);
                    break;
                case DrawKind.Rectangle:
                    Raylib.DrawRectanglePro(c.Dest, c.Origin, c.Degrees, c.Tint);
                    break;
                case DrawKind.Scissor:
                    // The values were whole numbers when recorded, so the casts back from float
                    // lose nothing at window sizes.
                    Raylib.BeginScissorMode((int)c.Dest.X, (int)c.Dest.Y, (int)c.Dest.Width, (int)c.Dest.Height);
                    break;
                case DrawKind.EndScissor:
                    Raylib.EndScissorMode();
                    break;
            }
        }
    }

    private ref DrawCommand Next(DrawKind kind)
    {
        // The array never grows, so a frame that needs more slots than the capacity fails here
        // instead of dropping calls.
        if (Count == _commands.Length)
            throw new InvalidOperationException($"A frame drew more than the {_commands.Length} calls recorded.");
        // Returned by reference so the caller writes into the array itself. Apart from Kind the
        // slot still holds stale fields, so an Add method must set each field that Replay reads
        // for its kind.
        ref var c = ref _commands[Count++];
        c.Kind = kind;
        return ref c;
    }
}
