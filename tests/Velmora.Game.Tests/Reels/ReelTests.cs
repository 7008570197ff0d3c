/*
 * Checks the motion of one Reel from start to landing. SpinReel starts it, StopReel names the stop
 * to land on, and the two callbacks report the rows still to go and the landing. Both are recorded
 * in lists here while the test advances frames on a HeadlessHost and counts the rows that pass the
 * pay line. Items are ordered by position, not by symbol, so item 1 is the one on the pay line and
 * changes as the reel turns.
 */
using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Resources;
using Velmora.Platform.Scene;
using Xunit;

namespace Velmora.Tests.Reels;

public sealed class ReelTests
{
    private const int STOPS = 30;

    /// <summary>Symbols alternate with blanks, as on the machine's strips.</summary>
    private static readonly int[] s_strip =
        Enumerable.Range(0, STOPS).Select(stop => stop % 2 == 0 ? 0 : 1 + stop / 2 % 8).ToArray();

    private readonly HeadlessHost _host = new();
    private readonly List<(int Gap, int Reel)> _broken = [];
    private readonly List<int> _stopped = [];
    private Reel _reel = null!;
    /// <summary>
    /// Rows counted past the pay line so far; only CountRecyclings adds to it, using _seenStop as
    /// the last stop it saw.
    /// </summary>
    private int _recyclings;
    private int _seenStop;

    /// <summary>
    /// Must come first in a test, as it sets the _reel that the other helpers read. The callbacks
    /// only record, so a test that needs more replaces them with its own SetCallback.
    /// </summary>
    private Reel CreateReel(int shift, bool withCallbacks = true)
    {
        var element = new Element("Reel_1");
        element.SetParent(_host.Stage.Root);
        _reel = element.AddComponent<Reel>();
        _reel.InitReel(1, s_strip, shift, null);
        if (withCallbacks) _reel.SetCallback((gap, reel) => _broken.Add((gap, reel)), _stopped.Add);
        return _reel;
    }

    private int PayLineStop => _reel.Items[1].GetIndex();

    /// <summary>
    /// Runs frames until the reel reports its landing, counting the rows that pass the pay line (at most one a
    /// frame at full speed).
    /// </summary>
    private void RunUntilLanded()
    {
        // Counting starts from the present row, so rows that passed before this call are left out.
        _seenStop = PayLineStop;
        // The frame limit turns a reel that never lands into a failed assertion instead of an
        // endless loop.
        for (var frame = 0; frame < 600 && _stopped.Count == 0; frame++)
        {
            _host.RunFrames(1);
            CountRecyclings();
        }
        // Demands exactly one landing report, carrying this reel's number.
        Assert.Equal([1], _stopped);
    }

    private void CountRecyclings()
    {
        // Adding STOPS before the remainder handles the wrap: from stop 29 to 1 gives (1 - 29 +
        // 30) % 30 = 2. A full turn between two calls would count as 0, so it has to be called
        // often.
        _recyclings += (PayLineStop - _seenStop + STOPS) % STOPS;
        _seenStop = PayLineStop;
    }

    /// <summary>
    /// At rest the items sit exactly one height apart with item 1 at zero, and their stops follow
    /// on from the one before the pay line. For stop 0, item 0 must show 29.
    /// </summary>
    private void AssertAtRestOn(int stop)
    {
        Assert.False(_reel.isSpinning);
        Assert.Equal(stop, PayLineStop);
        for (var k = 0; k < STOPS; k++)
        {
            Assert.Equal(new Vector2(0, (k - 1) * Reel.ITEM_HEIGHT), _reel.Items[k].Element.LocalPosition);
            Assert.Equal((stop - 1 + k + STOPS) % STOPS, _reel.Items[k].GetIndex());
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(29)]
    public void SetUpPutsTheShiftOnThePayLineBetweenItsNeighbours(int shift)
    {
        CreateReel(shift);

        Assert.Equal(STOPS, _reel.Items.Count);
        // The neighbour before is written as shift + 29, which is shift - 1 without going
        // negative.
        Assert.Equal(((shift + 29) % STOPS, shift, (shift + 1) % STOPS),
            (_reel.Items[0].GetIndex(), _reel.Items[1].GetIndex(), _reel.Items[2].GetIndex()));
        AssertAtRestOn(shift);
        foreach (var item in _reel.Items)
        {
            Assert.Equal($"Reel_1_{item.index}", item.Element.Name);
            // The type comes from the strip at the item's own index, and the picture size follows
            // from the type.
            Assert.Equal(s_strip[item.index], item.type);
            Assert.Equal(ResourceCatalog.Shipped.LoadSprite($"Images/item_{item.type}").Size, item.Element.Size);
        }
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0f, 5)]
    [InlineData(0.6f, 2)]
    [InlineData(0.6f, 20)]
    [InlineData(1.3f, 0)]
    public void StopRequestLandsExactlyAfterTheReportedGap(float stopDelay, int stopOffset)
    {
        const int shift = 4;
        CreateReel(shift);
        var target = (shift + stopOffset) % STOPS;
        _reel.SetCallback((gap, reel) =>
        {
            // The reported gap is checked against rows counted from this moment on.
            // CountRecyclings first brings _seenStop up to date, and only then is the count
            // cleared, so earlier rows don't leak in.
            _broken.Add((gap, reel));
            // Rows from here on are the ones the request still has to travel.
            CountRecyclings();
            _recyclings = 0;
        }, _stopped.Add);

        _reel.SpinReel(0);
        _reel.StopReel(stopDelay, target);
        RunUntilLanded();

        var (reportedGap, reelNumber) = Assert.Single(_broken);
        Assert.Equal(1, reelNumber);
        Assert.Equal(reportedGap, _recyclings);
        AssertAtRestOn(target);
        // Without a delay the reel has not moved yet, so the gap is the offset itself, and 0 stays
        // 0 instead of becoming a full turn. With a delay it depends on how far the reel has run.
        if (stopDelay == 0) Assert.Equal(stopOffset, reportedGap);
    }

    [Fact]
    public void StopRequestDuringTheStartDelayTakesEffect()
    {
        CreateReel(10);

        // The stop falls due at 0.1 s, before the reel starts at 0.5 s. At 0.2 s the gap from 10
        // to 13 is already reported though nothing moves.
        _reel.SpinReel(0.5f);
        _reel.StopReel(0.1f, 13);
        _host.RunSeconds(0.2);
        Assert.Equal([(3, 1)], _broken);
        Assert.False(_reel.isSpinning);

        RunUntilLanded();
        // The reel still stood at 10 when counting began, so all three rows are counted.
        Assert.Equal(3, _recyclings);
        AssertAtRestOn(13);
    }

    /// <summary>
    /// With one or two rows to go the speed never passes 180; a third row leaves room to go faster.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ShortGapGoesStraightToTheSlowPhase(int gap, bool exceedsLandingSpeed)
    {
        CreateReel(0);
        _reel.SpinReel(0);
        _reel.StopReel(0, gap);

        var fastest = 0f;
        for (var frame = 0; frame < 600 && _stopped.Count == 0; frame++)
        {
            _host.RunFrames(1);
            // Keeps the highest speed seen at the end of a frame.
            fastest = MathF.Max(fastest, _reel.speed);
        }

        Assert.Equal(exceedsLandingSpeed, fastest > 180);
        AssertAtRestOn(gap);
    }

    [Fact]
    public void StopRequestAtFullSpeedWithTwoRowsLeftOnlySlowsDown()
    {
        CreateReel(0);
        _reel.SpinReel(0);
        // One second is enough to reach the full speed of 3000, which the next line confirms
        // before the stop is requested.
        _host.RunSeconds(1);
        Assert.Equal(3000, _reel.speed);

        // The target is taken from the row on the pay line now, as the reel is already turning.
        _reel.StopReel(0, (PayLineStop + 2) % STOPS);
        var speeds = new List<float>();
        while (_stopped.Count == 0)
        {
            _host.RunFrames(1);
            speeds.Add(_reel.speed);
        }

        // One row may pass before the request takes effect, so either gap is right.
        Assert.InRange(Assert.Single(_broken).Gap, 1, 2);
        // A list equal to its own descending sort never rises, so the reel doesn't speed up again
        // after the request.
        Assert.Equal(speeds.OrderDescending(), speeds);
        // Even in the frame of the landing the reel is still above 180, as two rows are too short
        // to brake further.
        Assert.True(speeds[^1] > 180);
    }

    [Fact]
    public void StartSwingsBackThenReachesFullSpeed()
    {
        CreateReel(0);
        _reel.SpinReel(0);

        // Rows travel downwards, so a positive height on the pay line item is the swing against
        // the direction of travel. Twelve frames are enough to catch its peak of 28.5.
        var highest = 0f;
        for (var frame = 0; frame < 12; frame++)
        {
            _host.RunFrames(1);
            highest = MathF.Max(highest, _reel.Items[1].Element.LocalPosition.Y);
        }
        Assert.Equal(28.5f, highest, 3);

        _host.RunSeconds(0.6);
        Assert.Equal(3000, _reel.speed);
    }

    /// <summary>
    /// Covers callbacks that were never set as well as ones set to null; the reel must land in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReelLandsWithoutCallbacks(bool clearedExplicitly)
    {
        CreateReel(5, withCallbacks: false);
        if (clearedExplicitly) _reel.SetCallback(null, null);

        _reel.SpinReel(0.2f);
        _reel.StopReel(0.5f, 25);
        // At 0.3 s the start delay of 0.2 s is over and the stop at 0.5 s is not yet due, so the
        // reel must be turning.
        _host.RunSeconds(0.3);
        Assert.True(_reel.isSpinning);
        _host.RunSeconds(3);

        AssertAtRestOn(25);
    }

    [Fact]
    public void PulseRunsOnlyOnAnIdleReelAndTheNextStartAsksItToEnd()
    {
        CreateReel(3);
        _reel.SpinReel(0);
        _host.RunFrames(2);
        // Asked for while the reel is turning, the pulse must be ignored by all items.
        _reel.RunEffect();
        Assert.All(_reel.Items, item => Assert.False(item.isRunningEffect));

        _reel.StopReel(0, 9);
        RunUntilLanded();
        _reel.RunEffect();
        // Held in a local because item 1 may be another cell once the reel turns again.
        var payLine = _reel.Items[1];
        Assert.True(payLine.isRunningEffect);

        _reel.SpinReel(0);
        _host.RunFrames(1);
        // The new start only requests the end, so the pulse may still be finishing its minimum
        // time.
        Assert.True(payLine.isStopRequested);
    }
}
