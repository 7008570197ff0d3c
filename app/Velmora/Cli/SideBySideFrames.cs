using Raylib_cs;
using Velmora.Platform.Desktop.Rendering;
using Velmora.Platform.Desktop.Window;

namespace Velmora.App.Cli;

/// <summary>
/// Measures each frame twice in the same loop: the scene ticked and drawn by the renderer (which records its
/// draw calls as it goes), then the recorded calls replayed with plain raylib calls and presented again. Both
/// see the same textures, label textures included, since the replay follows before anything can be released.
/// Allocations are summed over all frames and, apart, over the steady frames: those that made no new screen object
/// and changed no text.
/// </summary>
internal sealed class SideBySideFrames(BusiestScene scene, DrawList recording, SceneChanges changes) : IFrameObserver
{
    private long _allocatedAtStart;

    public CpuMeter Scene { get; private set; } = new();

    public CpuMeter Baseline { get; private set; } = new();

    public long Frames { get; private set; }

    public long AllocatedBytes { get; private set; }

    public long SteadyFrames { get; private set; }

    public long SteadyAllocatedBytes { get; private set; }

    public long DrawCalls { get; private set; }

    public long Coins { get; private set; }

    public void Reset()
    {
        Scene = new CpuMeter();
        Baseline = new CpuMeter();
        Frames = AllocatedBytes = SteadyFrames = SteadyAllocatedBytes = DrawCalls = Coins = 0;
    }

    public void BeforeFrame(int frame)
    {
        changes.Before();
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        Scene.Start();
        scene.TopUp();
    }

    public void AfterFrame(int frame, bool drawn)
    {
        Scene.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        AllocatedBytes += allocated;
        Frames++;
        if (!changes.After())
        {
            SteadyAllocatedBytes += allocated;
            SteadyFrames++;
        }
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
