namespace Velmora;

/// <summary>
/// The lamp program of a win: 42 steps, repeated. Lamp i stands in column i div 3 and row i mod 3 (row 0 at the
/// bottom). Steps 0-11 run a light down every column, 12-23 flash all lamps, 24-41 fill the columns from the
/// bottom and empty them again.
/// </summary>
public static class LightShow
{
    public const int STEPS = 42;

    public static bool IsLit(int stage, int lamp)
    {
        var row = lamp % 3;
        var p = stage % STEPS;
        if (p < 12) return row == 2 - stage % 3;
        if (p < 24) return stage % 2 == 0;
        var m = Math.Min(stage % 6, 6 - stage % 6);
        return row < m;
    }
}
