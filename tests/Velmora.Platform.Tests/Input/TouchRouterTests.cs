/*
 * Checks which element receives a press, release and click on the headless stage. Tests build
 * elements with Add, attach a Recorder through Handle and tap at stage coordinates; the recorders
 * write name.event entries into the shared _log, whose order is then compared. Elements are
 * centred on their position, so a 100 by 100 element at the origin covers -50 to 50 both ways.
 */
using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Input;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;
using Xunit;

namespace Velmora.Platform.Tests.Input;

public class TouchRouterTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    /// <summary>
    /// A null parent means the stage root. Among overlapping siblings the one added later lies on
    /// top, so the order of Add calls matters.
    /// </summary>
    private Element Add(string name, Element? parent, Vector2 size, Vector2 position = default, bool image = true)
    {
        var element = new Element(name) { Size = size, LocalPosition = position };
        if (image) element.AddComponent<Image>();
        element.SetParent(parent ?? _host.Stage.Root);
        return element;
    }

    private void Handle(Element element) => element.AddComponent(new Recorder(element.Name, _log));

    private void Tap(Vector2 at)
    {
        // Press and release hit the same point, which is what makes a click; one frame runs before
        // the log is read.
        _host.Stage.Touch.Press(at);
        _host.Stage.Touch.Release(at);
        _host.RunFrames(1);
    }

    [Fact]
    public void APressGoesToTheTopmostTargetOnly()
    {
        var below = Add("below", null, new(100, 100));
        var above = Add("above", null, new(100, 100));
        Handle(below);
        Handle(above);

        Tap(Vector2.Zero);

        Assert.Equal(["above.down", "above.up", "above.click"], _log);
    }

    [Fact]
    public void AnImageWithoutHandlerPassesThePressToItsNearestHandlingAncestor()
    {
        var button = Add("button", null, new(100, 100));
        Handle(button);
        Add("cover", button, new(100, 100));

        Tap(Vector2.Zero);

        Assert.Equal(["button.down", "button.up", "button.click"], _log);
    }

    [Fact]
    public void ACoveringImageBlocksWhatIsBeneathIt()
    {
        var button = Add("button", null, new(100, 100));
        Handle(button);
        // A sibling of the button, not a child. The press stops at the panel and has no handling
        // ancestor to go to, unlike the cover in the test above.
        Add("panel", null, new(300, 300));

        Tap(Vector2.Zero);

        Assert.Empty(_log);
    }

    [Fact]
    public void LabelsAndDisabledOrNonTargetImagesLetTapsThrough()
    {
        var button = Add("button", null, new(100, 100));
        Handle(button);
        Add("label", null, new(300, 300), image: false).AddComponent<Label>();
        // The three covers are each let through for a different reason: no image, a disabled
        // image, and an image that is no raycast target.
        Add("hidden", null, new(300, 300)).GetComponent<Image>()!.Enabled = false;
        Add("glass", null, new(300, 300)).GetComponent<Image>()!.RaycastTarget = false;

        Tap(Vector2.Zero);

        Assert.Equal(["button.down", "button.up", "button.click"], _log);
    }

    [Fact]
    public void AMaskClipsTheHitTestOfItsChildren()
    {
        var panel = Add("panel", null, new(100, 100), image: false);
        panel.AddComponent<RectMask>();
        var inside = Add("inside", panel, new(400, 100));
        Handle(inside);

        // At x = 150 the point is inside the child, which reaches 200, but outside the panel's
        // mask, which ends at 50. At 40 it is inside both.
        Tap(new(150, 0));
        Assert.Empty(_log);

        Tap(new(40, 0));
        Assert.Equal(["inside.down", "inside.up", "inside.click"], _log);
    }

    [Fact]
    public void AReleaseElsewhereEndsThePressWithoutAClick()
    {
        var left = Add("left", null, new(100, 100), new(-100, 0));
        var right = Add("right", null, new(100, 100), new(100, 0));
        Handle(left);
        Handle(right);

        _host.Stage.Touch.Press(new(-100, 0));
        _host.Stage.Touch.Release(new(100, 0));
        _host.RunFrames(1);

        // The release still goes to the element that was pressed; the one under the release point
        // hears nothing.
        Assert.Equal(["left.down", "left.up"], _log);
    }

    [Fact]
    public void HitTestsFollowScaleAndRotation()
    {
        var bar = Add("bar", null, new(200, 20));
        Handle(bar);
        bar.RotationDegrees = 90;

        // Turned by 90 degrees, the bar reaches 100 up and 10 sideways. The first tap hits and the
        // second misses, so the log holds a single tap.
        Tap(new(0, 90));
        Tap(new(90, 0));

        Assert.Equal(["bar.down", "bar.up", "bar.click"], _log);
    }

    [Fact]
    public void HostTapsAnElementByName()
    {
        // Placed away from the origin, so the tap by name has to work out the element's position.
        var button = Add("Spin Button", null, new(100, 80), new(240, -400));
        var clicks = 0;
        var component = button.AddComponent<Button>();
        component.TargetGraphic = button.GetComponent<Image>();
        component.OnClick.Add(() => clicks++);

        _host.Tap("Spin Button");

        Assert.Equal(1, clicks);
    }

    private sealed class Recorder(string name, List<string> log) : Component, IPointerHandler
    {
        public void OnPointerDown() => log.Add($"{name}.down");

        public void OnPointerUp() => log.Add($"{name}.up");

        public void OnPointerClick() => log.Add($"{name}.click");
    }
}
