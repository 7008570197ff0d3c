/*
 * Checks the stage's frame loop: the order of fixed steps, starts and updates, deferred
 * destruction, tree rules, the visual version, posted work, pause notices and routines. Tests
 * drive the stage through HeadlessHost.RunFrames, or Tick when the frame length matters, and Probe
 * components write the hooks they receive into _log. A component must have been through a frame to
 * count as started, so several tests run one first and then clear the log.
 */
using Velmora.Platform.Headless;
using Velmora.Platform.Scene;
using Velmora.Platform.Timing;
using Xunit;

namespace Velmora.Platform.Tests.Scene;

public class StageFrameLoopTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    private Element Attach(string name)
    {
        var element = new Element(name);
        element.SetParent(_host.Stage.Root);
        return element;
    }

    [Fact]
    public void AFrameRunsFixedStepsThenStartsThenUpdatesInCreationOrder()
    {
        // Three orders are set against each other: element b is constructed and attached first,
        // but a's component is added first. The expected log follows the components.
        var second = new Element("b");
        var first = new Element("a");
        first.AddComponent(new Probe("a", _log));
        second.AddComponent(new Probe("b", _log));
        second.SetParent(_host.Stage.Root);
        first.SetParent(_host.Stage.Root);

        _host.Stage.Tick(0.0125);

        // Not yet started components get no fixed step; starts and updates follow creation, not tree order.
        Assert.Equal(["a.start", "b.start", "a.update", "b.update"], _log);
        _log.Clear();
        _host.Stage.Tick(0.0125);
        // Each fixed step visits both components before the next step begins, and the steps come
        // before the updates.
        Assert.Equal(["a.fixed", "b.fixed", "a.fixed", "b.fixed", "a.fixed", "b.fixed", "a.update", "b.update"],
            _log);
    }

    [Fact]
    public void UnattachedAndInactiveElementsAreNotUpdated()
    {
        var loose = new Element("loose");
        loose.AddComponent(new Probe("loose", _log));
        var hidden = Attach("hidden");
        hidden.AddComponent(new Probe("hidden", _log));
        // Two different reasons for silence: loose is outside the stage's tree, hidden is in it
        // but inactive.
        hidden.Active = false;

        _host.RunFrames(2);

        Assert.Empty(_log);
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrameForTheWholeSubtree()
    {
        var parent = Attach("parent");
        var child = new Element("child");
        child.SetParent(parent);
        child.AddComponent(new Probe("child", _log));
        _host.RunFrames(1);
        _log.Clear();

        parent.Destroy();
        // Destroy only marks the element. Until the frame ends it can still be found, and its
        // child gets one more update.
        Assert.Same(parent, _host.Stage.Find("parent"));
        _host.RunFrames(1);

        // Fixed steps are filtered out because their number depends on the frame length, which
        // this test is not about.
        Assert.Equal(["child.update", "child.destroy"], _log.Where(entry => !entry.EndsWith(".fixed")));
        Assert.Null(_host.Stage.Find("parent"));
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void SetParentKeepsLocalPlacementAndRefusesCycles()
    {
        var parent = Attach("parent");
        parent.LocalPosition = new(100, 50);
        var child = new Element("child") { LocalPosition = new(10, -5) };
        child.SetParent(parent);

        Assert.Equal(new(10, -5), child.LocalPosition);
        Assert.Equal(new(110, 45), child.WorldPosition);
        // The parent would end up beneath its own child, a loop with no way up to the root.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void FindSearchesDescendantsDepthFirst()
    {
        var a = Attach("a");
        var deep = new Element("target");
        deep.SetParent(a);
        var later = Attach("target");

        // The deeper match lies under the first child and the other is the root's second child, so
        // a breadth-first search would return the wrong one.
        Assert.Same(deep, _host.Stage.Find("target"));
        Assert.Same(later, _host.Stage.Root.Children[1]);
    }

    [Fact]
    public void VisualChangesRaiseTheVersionAndQuietFramesDoNot()
    {
        var element = Attach("e");
        // Lets the first frame settle before the version is read as a baseline.
        _host.RunFrames(1);
        var version = _host.Stage.VisualVersion;

        _host.RunFrames(3);
        Assert.Equal(version, _host.Stage.VisualVersion);

        element.LocalPosition = new(1, 1);
        // No frame runs in between, so the setter itself must raise the version.
        Assert.True(_host.Stage.VisualVersion > version);
    }

    [Fact]
    public async Task PostedWorkRunsOnTheNextTick()
    {
        var ran = 0;
        await Task.Run(() => _host.Stage.MainThread.Post(() => ran++));
        // The awaited task has finished posting, yet the callback has not run: it waits for a
        // tick.
        Assert.Equal(0, ran);

        _host.RunFrames(1);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void BackgroundNoticesReachStartedComponentsOnce()
    {
        var pauses = new List<bool>();
        Attach("e").AddComponent(new PauseProbe(pauses));
        _host.RunFrames(1);

        _host.Stage.SetInBackground(true);
        // Repeating the current state sends no notice, so three calls give two entries.
        _host.Stage.SetInBackground(true);
        _host.Stage.SetInBackground(false);

        Assert.Equal([true, false], pauses);
    }

    private sealed class PauseProbe(List<bool> pauses) : Component
    {
        public override void OnApplicationPause(bool paused) => pauses.Add(paused);
    }

    [Fact]
    public void RoutinesStopWithTheirComponent()
    {
        var element = Attach("e");
        var owner = element.AddComponent(new Probe("p", _log));
        var steps = 0;
        owner.StartRoutine(Forever());
        _host.RunFrames(3);
        element.Destroy();
        _host.RunFrames(3);

        // The frame that asks for the destroy still runs the routine; the destroy lands at its end.
        Assert.Equal(4, steps);
        Assert.Equal(0, _host.Stage.RoutineCount);

        IEnumerator<Wait> Forever()
        {
            while (true)
            {
                // The count follows the wait: three frames give 3, the frame that carries out the
                // destroy gives 4, and the last two add nothing.
                yield return Wait.NextFrame;
                steps++;
            }
        }
    }
}
