/*
 * Checks the Number component, which writes a grouped whole number to a label and can count up to
 * a new one. CreateCounter builds the label on the current host, sets the first value and leaves
 * the label in _label, where the tests read what is shown. Counting advances only while the host
 * runs frames, one step every sixth frame.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;
using Xunit;

namespace Velmora.Tests.Widgets;

public sealed class NumberTests
{
    private HeadlessHost _host = new();
    private Label _label = null!;

    /// <summary>
    /// Attaches to whatever host _host holds at the time, so a test that needs another locale must
    /// replace _host first.
    /// </summary>
    private Number CreateCounter(long shown)
    {
        var element = Game.CreateLabel("Credits Number", "Fonts/Digital-7MonoA", "", 40, Color.White,
            new Vector2(200, 50), TextAnchor.MiddleRight, 1);
        element.SetParent(_host.Stage.Root);
        _label = element.GetComponent<Label>()!;
        var counter = element.AddComponent<Number>();
        counter.SetNumber(shown);
        return counter;
    }

    /// <summary>
    /// Short counts move by one, so 300 to 325 takes 25 steps. Longer ones take bigger steps at
    /// first: 0 to 100 shows 6 after two steps, yet needs 66 in all because the steps shrink near
    /// the target.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 50)]
    [InlineData(0, 100, 66)]
    [InlineData(0, 2000, 88)]
    [InlineData(300, 325, 25)]
    public void CountsUpOneStepEverySixthFrameLandingExactly(long from, long to, int expectedSteps)
    {
        var counter = CreateCounter(from);
        counter.SetNumberWithAnimation(to, null, null);

        var changesAt = new List<int>();
        var shown = _label.Text;
        // Runs two steps past the expected end, so a count that overshoots or goes on would add a
        // frame to the list.
        for (var frame = 1; frame <= (expectedSteps + 2) * 6; frame++)
        {
            _host.RunFrames(1);
            if (_label.Text == shown) continue;
            shown = _label.Text;
            changesAt.Add(frame);
        }

        Assert.Equal(Enumerable.Range(1, expectedSteps).Select(step => step * 6), changesAt);
        Assert.Equal(to.ToString("N0", CultureInfo.GetCultureInfo("en-US")), _label.Text);
    }

    [Fact]
    public void CycleIsPhasedByTheCounterNotByTheCount()
    {
        // Four frames pass before the count starts and two after it, so the first step falls on
        // the counter's own sixth frame, not six frames after the call.
        var counter = CreateCounter(0);
        _host.RunFrames(4);
        counter.SetNumberWithAnimation(10, null, null);

        _host.RunFrames(1);
        Assert.Equal("0", _label.Text);
        _host.RunFrames(1);
        Assert.Equal("1", _label.Text);
    }

    /// <summary>
    /// On a rise or an equal value the first callback runs inside the call, while the label still
    /// shows the old number. A drop is shown at once and runs no callback.
    /// </summary>
    [Theory]
    [InlineData(100, 150, true, "100")]
    [InlineData(100, 100, true, "100")]
    [InlineData(100, 40, false, "40")]
    public void CallbackRunsAtOnceUnlessTheValueDrops(long from, long to, bool expectCallback, string shownAtOnce)
    {
        var counter = CreateCounter(from);
        string? shownAtCallback = null;
        var audioRuns = 0;

        counter.SetNumberWithAnimation(to, () => shownAtCallback = _label.Text, () => audioRuns++);

        Assert.Equal(shownAtOnce, _label.Text);
        Assert.Equal(expectCallback ? from.ToString() : null, shownAtCallback);
        // Cleared so that a second, late run of the callback during the next ten seconds would be
        // noticed.
        shownAtCallback = null;
        _host.RunSeconds(10);
        Assert.Null(shownAtCallback);
        Assert.Equal(0, audioRuns);
        Assert.Equal(to.ToString(), _label.Text);
    }

    /// <summary>
    /// Twelve frames are two steps, which bring the label to 6. A target of 10 is above that, so
    /// counting goes on to 7; a target of 2 is below it and is shown at once.
    /// </summary>
    [Theory]
    [InlineData(10, "6", "7", "10")]
    [InlineData(2, "2", "2", "2")]
    public void NewTargetDuringACountGoesOnFromTheValueShown(long newTarget, string shownAtOnce,
        string shownAfterAStep, string shownAtTheEnd)
    {
        var counter = CreateCounter(0);
        counter.SetNumberWithAnimation(100, null, null);
        _host.RunFrames(12);
        Assert.Equal("6", _label.Text);

        counter.SetNumberWithAnimation(newTarget, null, null);
        Assert.Equal(shownAtOnce, _label.Text);
        _host.RunFrames(6);
        Assert.Equal(shownAfterAStep, _label.Text);
        _host.RunSeconds(2);
        Assert.Equal(shownAtTheEnd, _label.Text);
    }

    [Fact]
    public void SetNumberEndsARunningCountAtTheGivenValue()
    {
        var counter = CreateCounter(0);
        counter.SetNumberWithAnimation(2000, null, null);
        _host.RunFrames(12);

        counter.SetNumber(500);
        // One second is ten step intervals, so a count that was still alive would have moved the
        // label off 500.
        _host.RunSeconds(1);

        Assert.Equal("500", _label.Text);
    }

    [Theory]
    [InlineData("en-US", "1,234,567")]
    [InlineData("de-DE", "1.234.567")]
    public void ShowsWholeNumbersGroupedInTheStageCulture(string culture, string expected)
    {
        var info = CultureInfo.GetCultureInfo(culture);
        _host = new HeadlessHost(locale: new FixedLocale(info, info));

        CreateCounter(1234567);

        Assert.Equal(expected, _label.Text);
    }
}
