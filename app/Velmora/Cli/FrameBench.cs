/*
 * Registers `bench frame` and runs it as three passes through one host: a warm-up before the
 * busiest scene starts, a settling pass with the observer attached, and the measured pass. The
 * scene, the recorded draw list and the change tracker are shared by the last two passes through
 * one SideBySideFrames, which sums up times and bytes. Print turns those sums into per-frame
 * averages. The counters must be cleared between settling and measuring, or the averages would
 * include both.
 */
using System.CommandLine;
using System.Globalization;
using Velmora.Platform.Desktop.Rendering;
using Velmora.Platform.Desktop.Window;
using Velmora.Platform.Resources;

namespace Velmora.App.Cli;

/// <summary>
/// `velmora bench frame`: the busiest scene drawn by the renderer against plain raylib calls drawing the same
/// sprites, frame by frame in one run, and the bytes a frame allocates: over the steady frames (no new screen
/// object, no new text) and over all frames.
/// </summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 30;

    /// <summary>Long enough for the first shower to be topped up to the full count and the caches to settle.</summary>
    private const int SettleFrames = 240;

    private const int DrawCallCapacity = 8192;

    public static Command Create(CliConsole console)
    {
        var frames = new Option<int>("--frames")
        {
            Description = "Frames to measure.",
            DefaultValueFactory = _ => 600,
        };
        // Refuses zero and below, so the averages in Print have frames to divide by.
        frames.Validators.Add(OptionChecks.PositiveNumber);
        var command = new Command("frame",
            "Compare the CPU time per frame of the busiest scene with plain raylib calls drawing the same sprites.");
        command.Options.Add(frames);
        command.SetAction(parsed => Run(console, parsed.GetValue(frames)));
        return command;
    }

    /// <summary>
    /// Returns 0 after printing; a missing resource at any step ends in PlayCommand.Report, which
    /// gives the exit code.
    /// </summary>
    private static int Run(CliConsole console, int frames)
    {
        try
        {
            using var session = BenchSession.Open();
            session.Host.Run(session.Stage, new LoopOptions(WarmUpFrames, RedrawEveryFrame: true));
            var scene = new BusiestScene(session.Game);
            scene.Start();
            var recording = new DrawList(DrawCallCapacity);
            var sideBySide = new SideBySideFrames(scene, recording, new SceneChanges(session.Stage.Root));
            // Recording has to be on before the observer joins, because the observer replays this
            // list after each frame as its baseline.
            session.Host.Recording = recording;
            session.Host.Run(session.Stage, new LoopOptions(SettleFrames, RedrawEveryFrame: true) { Observer = sideBySide });
            // Drops the settling totals but keeps the scene and its caches as they are.
            sideBySide.Reset();
            session.Host.Run(session.Stage, new LoopOptions(frames, RedrawEveryFrame: true) { Observer = sideBySide });
            session.Host.Recording = null;
            Print(console, sideBySide);
            return 0;
        }
        catch (MissingResourceException missing)
        {
            return PlayCommand.Report(console, missing);
        }
    }

    private static void Print(CliConsole console, SideBySideFrames run)
    {
        var c = CultureInfo.InvariantCulture;
        // A double, so that dividing the whole-number totals keeps the fraction: 90 coins over 60
        // frames is 1.5, not 1.
        var n = (double)run.Frames;
        // Dividing two time spans gives a plain number: 3 ms against 2 ms prints 1.500, so above 1
        // the scene costs more than the replay. A zero baseline gives infinity or NaN, not an
        // exception.
        var ratio = run.Scene.Cpu / run.Baseline.Cpu;
        var allocated = run.AllocatedBytes / n;
        console.Output.WriteLine(string.Format(c, "frames:    {0} ({1:F1} coins on screen, {2:F0} draw calls per frame)",
            run.Frames, run.Coins / n, run.DrawCalls / n));
        console.Output.WriteLine(string.Format(c, "scene:     {0,7:F3} ms CPU {1,7:F3} ms wall per frame",
            run.Scene.Cpu.TotalMilliseconds / n, run.Scene.Wall.TotalMilliseconds / n));
        console.Output.WriteLine(string.Format(c, "baseline:  {0,7:F3} ms CPU {1,7:F3} ms wall per frame",
            run.Baseline.Cpu.TotalMilliseconds / n, run.Baseline.Wall.TotalMilliseconds / n));
        console.Output.WriteLine(string.Format(c, "wall ratio {0:F3}", run.Scene.Wall / run.Baseline.Wall));
        // The steady average has its own divisor, which can be zero when each frame made an object
        // or changed a text.
        console.Output.WriteLine(run.SteadyFrames == 0
            ? "steady:    no frame without a new screen object or text"
            : string.Format(c, "steady:    {0:F0} bytes/frame over the {1} frames without a new screen object or text",
                run.SteadyAllocatedBytes / (double)run.SteadyFrames, run.SteadyFrames));
        console.Output.WriteLine(string.Format(c, "all:       {0:F0} bytes/frame over all {1} frames", allocated,
            run.Frames));
        console.Output.WriteLine(string.Format(c, "frame ratio {0:F3} allocated {1:F0} bytes/frame", ratio, allocated));
    }
}
