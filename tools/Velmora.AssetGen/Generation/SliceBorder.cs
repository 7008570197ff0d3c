namespace Velmora.AssetGen.Generation;

/// <summary>Nine-slice borders in design pixels, in the manifest's order.</summary>
public sealed record SliceBorder(int Left, int Bottom, int Right, int Top)
{
    public static SliceBorder All(int size) => new(size, size, size, size);
}
