/*
 * Turns an optional command-line path into the resources folder, without creating it.
 */
namespace Velmora.AssetGen.Generation;

/// <summary>Finds the resources folder from a repo root, a resources folder, or (given nothing) the working directory upwards.</summary>
public static class OutputFolder
{
    private const string SolutionFile = "Velmora.slnx";

    public static string Resolve(string? argument)
    {
        if (argument is not null)
        {
            var full = Path.GetFullPath(argument);
            // A solution file or a resources child marks a repo root. Any other path is taken to
            // be the resources folder itself, even if it does not exist yet.
            return File.Exists(Path.Combine(full, SolutionFile)) || Directory.Exists(Path.Combine(full, "resources"))
                ? Path.Combine(full, "resources")
                : full;
        }
        // Checks the working directory first, then each parent; only the solution file counts
        // here.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile))) return Path.Combine(dir.FullName, "resources");
        }
        throw new DirectoryNotFoundException($"No {SolutionFile} above {Directory.GetCurrentDirectory()}; name the repo root.");
    }
}
