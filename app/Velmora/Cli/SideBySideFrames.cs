using Raylib_cs;
using Velmora.Platform.Desktop.Rendering;
using Velmora.Platform.Desktop.Window;

namespace Velmora.App.Cli;

/// <summary>
/// Measures each frame twice in the same loop: the scene ticked and drawn by the renderer (which records its
/// draw calls as it goes), then the recorded calls replayed with plain raylib calls and presented again. Both
/// see the same textures, label textures included, since the replay follows before anything can be released.
/// </summary>
internal sealed class SideBySideFrames(BusiestScene scene, DrawList recording) : IFrameObserver
{
    private long _allocatedAtStart;

    public CpuMeter Scene { get; private set; } = new();

    public CpuMeter Baseline { get; private set; } = new();

    public long Frames { get; private set; }

    public long AllocatedBytes { get; private set; }

    public long DrawCalls { get; private set; }

    public long Coins { get; private set; }

    public void Reset()
    {
        Scene = new CpuMeter();
        Baseline = new CpuMeter();
        Frames = AllocatedBytes = DrawCalls = Coins = 0;
    }

    public void BeforeFrame(int frame)
    {
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        Scene.Start();
        scene.TopUp();
    }

    public void AfterFrame(int frame, bool drawn)
    {
        Scene.Stop();
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        Frames++;
        DrawCalls += recording.Count;
        Coins += scene.Coins();

        Baseline.Start();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        recording.Replay();
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        Baseline.Stop();
    }
}
