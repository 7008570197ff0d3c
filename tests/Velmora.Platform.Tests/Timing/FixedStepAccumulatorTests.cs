/*
 * Checks that FixedStepAccumulator turns frame times into whole steps, carries fractions over and
 * caps each call.
 */
using Velmora.Platform.Timing;
using Xunit;

namespace Velmora.Platform.Tests.Timing;

public class FixedStepAccumulatorTests
{
    [Fact]
    public void SixtyFramesASecondGiveTwoHundredStepsASecond()
    {
        // A frame of 16.67 ms holds 3.33 steps, so 60 calls reach 200 through carried fractions;
        // rounding each down would give 180.
        var accumulator = new FixedStepAccumulator(0.005, 50);
        var steps = 0;
        for (var i = 0; i < 60; i++) steps += accumulator.Advance(1.0 / 60);
        Assert.Equal(200, steps);
    }

    [Theory]
    [InlineData(0.004, 0)]
    [InlineData(0.005, 1)]
    [InlineData(0.0125, 2)]
    [InlineData(10.0, 50)]
    public void StepsAreWholeAndCatchUpIsBounded(double frameSeconds, int expected)
    {
        var accumulator = new FixedStepAccumulator(0.005, 50);
        Assert.Equal(expected, accumulator.Advance(frameSeconds));
    }

    [Fact]
    public void TimeBeyondTheBoundIsDroppedNotOwed()
    {
        var accumulator = new FixedStepAccumulator(0.005, 50);
        // Ten seconds hold 2000 steps; owed time would make the next call return 50.
        accumulator.Advance(10);
        Assert.Equal(1, accumulator.Advance(0.005));
    }
}
