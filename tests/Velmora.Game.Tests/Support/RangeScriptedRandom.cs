using Velmora.Platform.Services;

namespace Velmora.Tests.Support;

/// <summary>
/// Answers whole-number draws from values queued per range; an unscripted draw gives the range's largest value
/// (no lucky streak, no lucky stop, the longest delays) and a float draw its lower bound. Draws are logged.
/// </summary>
internal sealed class RangeScriptedRandom : IRandom
{
    private readonly Dictionary<(int, int), Queue<int>> _scripts = [];

    public List<(int Min, int Max, int Value)> Drawn { get; } = [];

    public RangeScriptedRandom Script(int minInclusive, int maxExclusive, params int[] values)
    {
        if (!_scripts.TryGetValue((minInclusive, maxExclusive), out var queue))
            _scripts[(minInclusive, maxExclusive)] = queue = new Queue<int>();
        foreach (var value in values) queue.Enqueue(value);
        return this;
    }

    /// <summary>An ordinary spin (no streak at a balance of 10 × bet or more, no lucky stop) landing on the given stops.</summary>
    public RangeScriptedRandom Stops(int first, int second, int third) => Script(2, 29, first, second, third);

    /// <summary>A spin whose three stops are all lucky, so any stop can come up (no streak, no rounding).</summary>
    public RangeScriptedRandom LuckyStops(int first, int second, int third) =>
        Script(0, 100, 0, 0, 0).Script(0, 30, first, second, third);

    public int Range(int minInclusive, int maxExclusive)
    {
        var value = _scripts.TryGetValue((minInclusive, maxExclusive), out var queue) && queue.Count > 0
            ? queue.Dequeue()
            : maxExclusive - 1;
        Drawn.Add((minInclusive, maxExclusive, value));
        return value;
    }

    public float Range(float min, float max) => min;
}
