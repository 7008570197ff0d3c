namespace Velmora.Platform.Desktop.Window;

/// <summary>How long the frame loop runs and what it leaves behind.</summary>
/// <param name="Frames">Frames to run before returning; null runs until the window is closed.</param>
/// <param name="ScreenshotFile">A PNG of the last frame is written here when set.</param>
/// <param name="RedrawEveryFrame">Draws even frames in which nothing changed (for comparing costs).</param>
public sealed record LoopOptions(int? Frames = null, string? ScreenshotFile = null, bool RedrawEveryFrame = false)
{
    /// <summary>Keys pressed at given frames, fed into the key input as if typed (scripted runs).</summary>
    public IReadOnlyList<ScriptedKey> KeyPresses { get; init; } = [];

    /// <summary>PNGs written of given frames; those frames are always drawn.</summary>
    public IReadOnlyList<ScriptedScreenshot> Screenshots { get; init; } = [];

    /// <summary>Told where each frame begins and where its drawing has been presented.</summary>
    public IFrameObserver? Observer { get; init; }
}
