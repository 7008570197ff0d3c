/*
 * Checks the Timer component, which shows the time left until a UTC moment on a label and runs a
 * callback when it is reached. The constructor builds a button with a label whose text is "keep",
 * so an untouched label can be told from a cleared one. Set starts the timer relative to the
 * host's clock, and running the host moves that clock on.
 */
using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;
using Xunit;

namespace Velmora.Tests.Widgets;

public sealed class TimerTests
{
    private const string FORMAT = @"hh\:mm\:ss";
    private readonly HeadlessHost _host = new();
    private readonly Element _labelElement;
    private readonly Label _label;
    private readonly Timer _timer;
    private int _callbacks;

    public TimerTests()
    {
        var button = Game.CreateImage("Hourly Button", "Images/bt_blue", Vector2.Zero, ImageType.Sliced);
        button.SetParent(_host.Stage.Root);
        _labelElement = Game.CreateLabel("Hourly Timer", "Fonts/Exo2-Bold", "keep", 20, Color.White,
            new Vector2(100, 30), TextAnchor.MiddleCenter, 1);
        _labelElement.SetParent(button);
        _label = _labelElement.GetComponent<Label>()!;
        _timer = button.AddComponent<Timer>();
    }

    private DateTime Now => _host.Clock.UtcNow;

    private void Set(TimeSpan fromNow, string prefix = "") =>
        _timer.SetTimer(Now + fromNow, _label, () => _callbacks++, prefix, FORMAT);

    /// <summary>
    /// The format has no days part, so 90000 seconds, a day and an hour, shows as 01:00:00.
    /// Fractions are cut off, not rounded.
    /// </summary>
    [Theory]
    [InlineData(3600.4, "", "01:00:00")]
    [InlineData(90000, "", "01:00:00")]
    [InlineData(59, "in ", "in 00:00:59")]
    public void ShowsTheTimeLeftWithinItsDay(double secondsAhead, string prefix, string expected)
    {
        Set(TimeSpan.FromSeconds(secondsAhead), prefix);

        Assert.Equal(expected, _label.Text);
        Assert.Equal(0, _callbacks);
    }

    [Fact]
    public void RefreshesWhenTheClockEntersTheNextWholeSecond()
    {
        Set(TimeSpan.FromSeconds(3600.4));

        // After 59 frames about 3599.4 seconds are left, which would read 00:59:59 if the label
        // were refreshed every frame. It changes only when the clock enters a new second, at frame
        // 60.
        _host.RunFrames(59);
        Assert.Equal("01:00:00", _label.Text);
        Assert.True(_host.Clock.UtcNow.Ticks % TimeSpan.TicksPerSecond > TimeSpan.TicksPerSecond * 9 / 10);

        _host.RunFrames(1);
        Assert.Equal("00:59:59", _label.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void ReachedTargetCallsBackAtOnceAndLeavesTheLabel(double secondsAhead)
    {
        Set(TimeSpan.FromSeconds(secondsAhead));

        // A target that is now or past calls back inside SetTimer, before any frame runs, and the
        // label is not written.
        Assert.Equal(1, _callbacks);
        _host.RunSeconds(2);
        Assert.Equal(1, _callbacks);
        Assert.Equal("keep", _label.Text);
    }

    [Fact]
    public void CountingDownToTheEndClearsTheLabelAndCallsBackOnce()
    {
        Set(TimeSpan.FromSeconds(2.5));
        _host.RunSeconds(1.5);
        // About one second is left here, and the run below goes well past the end, so a repeated
        // callback would be counted.
        Assert.Equal("00:00:01", _label.Text);
        Assert.Equal(0, _callbacks);

        _host.RunSeconds(3);

        Assert.Equal("", _label.Text);
        Assert.Equal(1, _callbacks);
    }

    [Fact]
    public void DestroyedLabelDoesNotStopTheCountdown()
    {
        Set(TimeSpan.FromSeconds(2));
        // The label is a child of the button that carries the timer, so it can go away while the
        // timer lives on.
        _labelElement.Destroy();

        _host.RunSeconds(3);

        Assert.Equal(1, _callbacks);
    }

    [Fact]
    public void ResetIsIgnoredByATimerNeverStarted()
    {
        // Neither a past nor a future target may start the timer, because Reset has no label or
        // callback before SetTimer has given them.
        _timer.Reset(Now.AddSeconds(-1));
        _timer.Reset(Now.AddHours(1));
        _host.RunSeconds(2);

        Assert.Equal(("keep", 0), (_label.Text, _callbacks));
    }

    /// <summary>
    /// Reset reuses the label, callback and format from SetTimer. With 30 seconds ahead the label
    /// is filled at once and the count stays 1; with a past target the callback runs again within
    /// the call, giving 2, and the label stays empty.
    /// </summary>
    [Theory]
    [InlineData(30, "00:00:30", 1)]
    [InlineData(-1, "", 2)]
    public void ResetOfAnEndedTimerCountsAgainOrEndsAgain(double secondsAhead, string expectedText, int callbacks)
    {
        Set(TimeSpan.FromSeconds(1));
        _host.RunSeconds(2);
        Assert.Equal(1, _callbacks);

        _timer.Reset(Now.AddSeconds(secondsAhead));

        Assert.Equal((expectedText, callbacks), (_label.Text, _callbacks));
    }
}
