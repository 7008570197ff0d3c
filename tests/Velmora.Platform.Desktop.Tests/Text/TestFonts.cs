/*
 * Gives the text tests a FontLibrary over real font files, so layouts are measured with actual
 * glyphs; the caller disposes it.
 */
using Velmora.Platform.Desktop.Text;
using Velmora.Platform.Resources;

namespace Velmora.Platform.Desktop.Tests.Text;

/// <summary>The repository's shipped fonts, found from the test's output folder upwards.</summary>
internal static class TestFonts
{
    public static FontLibrary Library() => new(new ResourceCatalog(ResourcesFolder()));

    private static string ResourcesFolder()
    {
        // Parent is null at the root, so a search without a match ends there and reaches the
        // throw.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "resources");
            if (Directory.Exists(Path.Combine(candidate, "Fonts"))) return candidate;
        }
        throw new DirectoryNotFoundException("No resources/Fonts above " + AppContext.BaseDirectory);
    }
}
