using Velmora.Platform.Services;

namespace Velmora.Tests.Outcome;

/// <summary>
/// Walks every sequence of whole-number draws a deterministic routine can make, one sequence per run, so that the
/// exact distribution of its result can be summed: each run's probability is the product of 1 / width of its draws.
/// </summary>
internal sealed class PathRandom : IRandom
{
    private readonly List<int> _choices = [];
    private readonly List<int> _widths = [];
    private int _next;

    public double Probability { get; private set; } = 1;

    public int Range(int minInclusive, int maxExclusive)
    {
        int width = maxExclusive - minInclusive;
        if (_next == _choices.Count)
        {
            _choices.Add(0);
            _widths.Add(width);
        }
        Probability /= width;
        return minInclusive + _choices[_next++];
    }

    public float Range(float min, float max) => throw new InvalidOperationException("only whole numbers are walked");

    /// <summary>Moves to the next sequence; false when all have been walked.</summary>
    public bool MoveNext()
    {
        // Draws past the one that changes may differ in the next run, so they are forgotten.
        _choices.RemoveRange(_next, _choices.Count - _next);
        _widths.RemoveRange(_next, _widths.Count - _next);
        _next = 0;
        Probability = 1;
        for (int i = _choices.Count - 1; i >= 0; i--)
        {
            if (++_choices[i] < _widths[i]) return true;
            _choices.RemoveAt(i);
            _widths.RemoveAt(i);
        }
        return false;
    }
}
