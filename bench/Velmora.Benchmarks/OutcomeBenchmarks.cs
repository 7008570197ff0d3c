using BenchmarkDotNet.Attributes;
using Velmora.Platform.Services;

namespace Velmora.Benchmarks;

/// <summary>
/// Spins per second of the outcome draw plus the pay table, against the bare cost of the random draws one spin
/// makes on average, so the Ratio column is the overhead of the rules themselves.
/// </summary>
[MemoryDiagnoser]
public class OutcomeBenchmarks
{
    private const int SPINS = 1000;

    // A player's balance after the bet: the band where a streak starts 5 times in 1000.
    private const long CREDIT_AFTER_BET = 299;

    private readonly int[][] _strips = ReelStrips.Create();
    private readonly int[] _stops = new int[ReelStrips.REEL_COUNT];
    private readonly int[] _items = new int[ReelStrips.REEL_COUNT];
    private IRandom _random = new SplitMixRandom(1);
    private int _luckyTimer;
    private int _drawsPerBatch;

    [GlobalSetup]
    public void Setup()
    {
        var counting = new SplitMixRandom(2);
        _random = counting;
        const int batches = 1000;
        for (int i = 0; i < batches; i++) Spins();
        _drawsPerBatch = (int)(counting.Draws / batches);
        _random = new SplitMixRandom(1);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = SPINS)]
    public int RandomDrawsOnly()
    {
        var random = _random;
        int sum = 0;
        for (int i = 0; i < _drawsPerBatch; i++) sum += random.Range(0, 100);
        return sum;
    }

    [Benchmark(OperationsPerInvoke = SPINS)]
    public int DrawAndEvaluate() => Spins();

    private int Spins()
    {
        var random = _random;
        int total = 0;
        for (int i = 0; i < SPINS; i++)
        {
            OutcomeDraw.Draw(random, ref _luckyTimer, CREDIT_AFTER_BET, 1, _strips, _stops, _items);
            total += PayTable.Evaluate(_items[0], _items[1], _items[2], 1).Win;
        }
        return total;
    }
}
