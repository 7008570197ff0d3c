namespace Velmora.Platform.Desktop.Window;

/// <summary>How long the frame loop runs and what it leaves behind.</summary>
/// <param name="Frames">Frames to run before returning; null runs until the window is closed.</param>
/// <param name="ScreenshotFile">A PNG of the last frame is written here when set.</param>
/// <param name="RedrawEveryFrame">Draws even frames in which nothing changed (for comparing costs).</param>
public sealed record LoopOptions(int? Frames = null, string? ScreenshotFile = null, bool RedrawEveryFrame = false);
