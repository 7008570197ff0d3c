namespace Velmora.Platform.Desktop.Rendering;

/// <summary>The raylib call a recorded draw command stands for.</summary>
public enum DrawKind
{
    Texture,
    NinePatch,
    Rectangle,
    Scissor,
    EndScissor,
}
