namespace Velmora.Platform.Desktop.Window;

/// <summary>A PNG of frame <paramref name="Frame"/> (the first frame is 1) written to <paramref name="File"/>.</summary>
public readonly record struct ScriptedScreenshot(int Frame, string File);
