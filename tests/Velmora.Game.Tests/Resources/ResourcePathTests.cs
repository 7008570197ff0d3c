/*
 * Scans the game's C# sources for quoted resource paths and checks each one against the shipped
 * catalogue. PathsNamedInCode collects whatever ResourceLiteral matches under Assets/Scripts and
 * feeds it, one path per case, to EveryResourcePathInTheGameShips. Names put together at run time
 * never show up as whole literals, so EveryNumberedPictureShips spells out the numbered ones by
 * range.
 */
using System.Text.RegularExpressions;
using Velmora.Platform.Resources;
using Xunit;

namespace Velmora.Tests.Resources;

/// <summary>Every picture, font and sound the game's code names must ship, or start-up stops.</summary>
public partial class ResourcePathTests
{
    private static readonly ResourceCatalog Catalog = ResourceCatalog.Shipped;

    public static TheoryData<string> PathsNamedInCode()
    {
        // The tests run from a build output folder, so the source tree is found by climbing until
        // a folder holds Velmora.slnx. Past the drive root Parent is null, and the assertion below
        // then stops the run.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Velmora.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        var scripts = Path.Combine(root.FullName, "Assets", "Scripts");
        var separator = Path.DirectorySeparatorChar;
        // Build output is skipped, and the set folds repeated literals together so that a path
        // gives one case however often it is named.
        var paths = Directory.EnumerateFiles(scripts, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{separator}bin{separator}") && !file.Contains($"{separator}obj{separator}"))
            .SelectMany(file => ResourceLiteral().Matches(File.ReadAllText(file)).Select(m => m.Groups[1].Value))
            .ToHashSet();
        var data = new TheoryData<string>();
        foreach (var path in paths.Order()) data.Add(path);
        return data;
    }

    [Theory]
    [MemberData(nameof(PathsNamedInCode))]
    public void EveryResourcePathInTheGameShips(string path)
    {
        if (path.StartsWith("Images/", StringComparison.Ordinal))
        {
            // A literal ending in "_" is a prefix the code completes with a number ("Images/item_" + type).
            if (path.EndsWith('_')) Assert.Contains(Catalog.SpritePaths, p => p.StartsWith(path, StringComparison.Ordinal));
            else Assert.Equal(path, Catalog.LoadSprite(path).Path);
        }
        else if (path.StartsWith("Fonts/", StringComparison.Ordinal)) Assert.True(File.Exists(Catalog.FontFile(path)));
        else Assert.True(File.Exists(Catalog.SoundFile(path)));
    }

    [Fact]
    public void EveryNumberedPictureShips()
    {
        // Range takes a start and a count: Range(0, 9) gives item_0 to item_8, and Range(1, 8)
        // gives item_1_on to item_8_on.
        string[] numbered =
        [
            .. Enumerable.Range(0, 9).Select(i => $"Images/item_{i}"),
            .. Enumerable.Range(1, 8).Select(i => $"Images/item_{i}_on"),
            .. Enumerable.Range(1, 3).Select(i => $"Images/coin_{i}"),
        ];
        foreach (var path in numbered) Assert.Equal(path, Catalog.LoadSprite(path).Path);
        for (var i = 1; i <= 4; i++) Assert.True(File.Exists(Catalog.SoundFile($"Sounds/reel_spin_{i}")));
    }

    // Whole literals only: "Images/bg", "Fonts/Exo2-Bold", "Images/item_" (interpolated texts are left out).
    [GeneratedRegex("\"((?:Images|Fonts|Sounds)/[A-Za-z0-9_/-]+)\"")]
    private static partial Regex ResourceLiteral();
}
