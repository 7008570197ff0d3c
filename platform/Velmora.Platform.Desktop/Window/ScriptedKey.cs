using Raylib_cs;

namespace Velmora.Platform.Desktop.Window;

/// <summary>A key tap fed into the key input at the start of frame <paramref name="Frame"/> (the first frame is 1).</summary>
public readonly record struct ScriptedKey(int Frame, KeyboardKey Key);
