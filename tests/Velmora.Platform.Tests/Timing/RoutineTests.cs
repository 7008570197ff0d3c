/*
 * Checks when routines start, resume and stop, using a headless host whose frames are run by hand.
 * The constructor puts an Idle component on an element under the stage root, and the tests start
 * local iterators on it that record their progress in _log or a captured variable.
 */
using Velmora.Platform.Headless;
using Velmora.Platform.Scene;
using Velmora.Platform.Timing;
using Xunit;

namespace Velmora.Platform.Tests.Timing;

public class RoutineTests
{
    private readonly HeadlessHost _host = new();
    private readonly Component _owner;
    private readonly List<string> _log = [];

    public RoutineTests()
    {
        var element = new Element("owner");
        // StartRoutine throws for a component whose element is not on a stage, so this must come
        // before the tests run.
        element.SetParent(_host.Stage.Root);
        _owner = element.AddComponent(new Idle());
    }

    [Fact]
    public void ARoutineRunsAtOnceUpToItsFirstWait()
    {
        _owner.StartRoutine(Steps());
        Assert.Equal(["begin"], _log);

        _host.RunFrames(1);
        Assert.Equal(["begin", "next frame"], _log);

        IEnumerator<Wait> Steps()
        {
            _log.Add("begin");
            yield return Wait.NextFrame;
            _log.Add("next frame");
        }
    }

    [Theory]
    [InlineData(0.15, 9)]
    [InlineData(0.05, 3)]
    [InlineData(0.5, 30)]
    public void ASecondsWaitEndsInTheFirstFrameAtOrPastItsTime(float seconds, int expectedFrame)
    {
        // Stays -1 until the routine resumes, which also ends the loop below.
        var resumedAt = -1L;
        _owner.StartRoutine(WaitThenMark());
        // The two extra frames let a late resume show its real frame number, while a routine that
        // never resumes still ends the loop and fails with -1. At 60 frames a second, 0.15 s is 9
        // frames.
        for (var frame = 1; frame <= expectedFrame + 2 && resumedAt < 0; frame++) _host.RunFrames(1);

        Assert.Equal(expectedFrame, resumedAt);

        IEnumerator<Wait> WaitThenMark()
        {
            var start = _host.Stage.Frame;
            yield return Wait.ForSeconds(seconds);
            resumedAt = _host.Stage.Frame - start;
        }
    }

    [Fact]
    public void StopAllRoutinesEndsPendingWaits()
    {
        _owner.StartRoutine(Steps());
        _owner.StopAllRoutines();
        // Two seconds outlast the one-second wait, so a routine still alive would have logged
        // "after".
        _host.RunSeconds(2);

        Assert.Equal(["begin"], _log);

        IEnumerator<Wait> Steps()
        {
            _log.Add("begin");
            yield return Wait.ForSeconds(1);
            _log.Add("after");
        }
    }

    [Fact]
    public void AnUnattachedComponentCannotStartARoutine()
    {
        var loose = new Element("loose").AddComponent(new Idle());
        var error = Assert.Throws<InvalidOperationException>(() => loose.StartRoutine(Empty()));
        Assert.Contains("loose", error.Message);

        static IEnumerator<Wait> Empty() { yield break; }
    }

    private sealed class Idle : Component;
}
