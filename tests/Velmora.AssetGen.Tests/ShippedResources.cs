using Velmora.Platform.Resources;

namespace Velmora.AssetGen.Tests;

/// <summary>The committed resources as the game project copies them beside the tests.</summary>
public static class ShippedResources
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public static ResourceCatalog Catalog { get; } = new(Root);

    public static Drawing.FontBook Fonts { get; } = new(Path.Combine(Root, "Fonts"));
}
