/*
 * Builds the bench command and measures what an idle window costs. Idle opens one session, warms
 * it up, pauses the blink, then runs the same number of frames on demand and redrawn every frame,
 * and last measures allocations. The runs share one host and stage, so the state left by one is
 * where the next begins.
 */
using System.CommandLine;
using System.Globalization;
using Velmora.Platform.Desktop.Window;
using Velmora.Platform.Resources;
using Velmora.Platform.Scene;

namespace Velmora.App.Cli;

/// <summary>
/// `velmora bench`: `idle` compares the CPU of the idle scene drawn on demand against the same scene redrawn every
/// frame; `frame` (<see cref="FrameBench"/>) prices the busiest scene.
/// </summary>
public static class BenchCommand
{
    /// <summary>
    /// Run before anything is measured, which keeps the scene's start-up, done in its first frame,
    /// out of the figures.
    /// </summary>
    private const int WarmUpFrames = 30;

    public static Command Create(CliConsole console)
    {
        var seconds = new Option<int>("--seconds")
        {
            Description = "Seconds to measure each way.",
            DefaultValueFactory = _ => 4,
        };
        seconds.Validators.Add(OptionChecks.PositiveNumber);
        var idle = new Command("idle", "Compare the CPU time per second of an idle window: on demand vs every frame.");
        idle.Options.Add(seconds);
        idle.SetAction(parsed => Idle(console, parsed.GetValue(seconds)));
        var bench = new Command("bench", "Measure performance budgets on this machine.");
        bench.Subcommands.Add(idle);
        bench.Subcommands.Add(FrameBench.Create(console));
        return bench;
    }

    private static int Idle(CliConsole console, int seconds)
    {
        // The session is disposed before the catch block runs, so the window and the temporary
        // saves are gone by the time a missing resource is reported.
        try
        {
            using var session = BenchSession.Open();
            var (host, stage) = (session.Host, session.Stage);
            host.Run(stage, new LoopOptions(WarmUpFrames, RedrawEveryFrame: true));
            // An idle machine: no spin, no celebration, and the free-credit blink paused.
            stage.Find("FreeCredit Button")?.GetComponent<Blink>()?.PauseBlink();
            // Both ways get the same frame count, drawn or not: 4 seconds at a target rate of 60
            // would be 240 frames.
            var frames = seconds * stage.TargetFrameRate;
            var onDemand = CpuPerSecond(host, stage, new LoopOptions(frames), out var drawnOnDemand);
            var everyFrame = CpuPerSecond(host, stage, new LoopOptions(frames, RedrawEveryFrame: true), out var drawnAlways);
            var c = CultureInfo.InvariantCulture;
            // Printed first but measured here, after both CPU runs, so its extra frames fall in
            // neither of them.
            console.Output.WriteLine(string.Format(c, "allocated:   {0,8:F1} bytes per drawn frame",
                AllocatedPerFrame(host, stage)));
            console.Output.WriteLine(string.Format(c, "on demand:   {0,8:F1} ms CPU per second ({1} of {2} frames drawn)",
                onDemand * 1000, drawnOnDemand, frames));
            console.Output.WriteLine(string.Format(c, "every frame: {0,8:F1} ms CPU per second ({1} of {2} frames drawn)",
                everyFrame * 1000, drawnAlways, frames));
            // Below 1 means drawing on demand is cheaper; 0.100 means a tenth of the CPU time.
            console.Output.WriteLine(string.Format(c, "idle ratio {0:F3}", onDemand / everyFrame));
            return 0;
        }
        catch (MissingResourceException missing)
        {
            return PlayCommand.Report(console, missing);
        }
    }

    /// <summary>Bytes allocated per frame beyond what starting a run costs: the difference of two run lengths.</summary>
    private static double AllocatedPerFrame(DesktopHost host, Stage stage)
    {
        const int shortRun = 30, longRun = 90;
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(stage, new LoopOptions(shortRun, RedrawEveryFrame: true));
        var middle = GC.GetAllocatedBytesForCurrentThread();
        host.Run(stage, new LoopOptions(longRun, RedrawEveryFrame: true));
        var after = GC.GetAllocatedBytesForCurrentThread();
        // The fixed cost of a run cancels out. With 1000 bytes to start and 50 per frame, the runs
        // allocate 2500 and 5500 bytes, and 3000 / 60 gives 50. Only allocations of the calling
        // thread are counted.
        return ((after - middle) - (middle - before)) / (double)(longRun - shortRun);
    }

    /// <summary>Process CPU seconds per wall second, llvmpipe's drawing threads included.</summary>
    private static double CpuPerSecond(DesktopHost host, Stage stage, LoopOptions loop, out long drawn)
    {
        // A meter adds up over its spans, so each measurement needs a new one. The quotient can
        // exceed 1 when several threads are busy at once.
        var meter = new CpuMeter();
        meter.Start();
        drawn = host.Run(stage, loop);
        meter.Stop();
        return meter.Cpu.TotalSeconds / meter.Wall.TotalSeconds;
    }
}
