/*
 * Stands in for the random source with a fixed script. A test queues draws with Then in the order
 * the code will ask for them, Range hands them out, and AssertAllDrawn at the end catches draws
 * that were never made.
 */
using Velmora.Platform.Services;
using Xunit;

namespace Velmora.Tests.Outcome;

/// <summary>Returns queued whole numbers, failing on any draw whose bounds differ from the ones queued with it.</summary>
internal sealed class ScriptedRandom : IRandom
{
    private readonly Queue<(int Min, int Max, int Value)> _draws = new();

    public ScriptedRandom Then(int minInclusive, int maxExclusive, int value)
    {
        // Rejects a script value that a real draw with these bounds could not return.
        Assert.InRange(value, minInclusive, maxExclusive - 1);
        _draws.Enqueue((minInclusive, maxExclusive, value));
        return this;
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        // Checked before dequeuing, so an extra draw is reported with its bounds.
        Assert.True(_draws.Count > 0, $"unexpected draw R({minInclusive}, {maxExclusive})");
        var (min, max, value) = _draws.Dequeue();
        Assert.Equal((min, max), (minInclusive, maxExclusive));
        return value;
    }

    public float Range(float min, float max) => throw new InvalidOperationException("no float draw is scripted");

    public void AssertAllDrawn() => Assert.Empty(_draws);
}
