namespace Velmora.Platform.Scene;

/// <summary>Red, green, blue and alpha, each 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Clear = new(1, 1, 1, 0);
    public static readonly Color Black = new(0, 0, 0, 1);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Moves every channel toward <paramref name="target"/> by at most <paramref name="maxDelta"/>.</summary>
    public Color MoveTowards(Color target, float maxDelta) => new(
        Step(R, target.R, maxDelta), Step(G, target.G, maxDelta),
        Step(B, target.B, maxDelta), Step(A, target.A, maxDelta));

    private static float Step(float from, float to, float maxDelta) =>
        MathF.Abs(to - from) <= maxDelta ? to : from + MathF.Sign(to - from) * maxDelta;
}
