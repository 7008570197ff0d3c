using Velmora.AssetGen.ContactSheet;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Generation;

namespace Velmora.AssetGen;

/// <summary>
/// Draws every picture and synthesises every sound of the game into resources/. Usage:
/// <c>Velmora.AssetGen [repo root | resources dir]</c> or <c>Velmora.AssetGen --contact-sheet FILE [repo root | resources dir]</c>.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length >= 2 && args[0] == "--contact-sheet")
        {
            var resources = OutputFolder.Resolve(args.Length > 2 ? args[2] : null);
            var sheet = new ContactSheetWriter(new FontBook(Path.Combine(resources, "Fonts")));
            sheet.Write(Path.GetFullPath(args[1]));
            Console.WriteLine($"Contact sheet written to {Path.GetFullPath(args[1])}");
            return 0;
        }
        if (args.Length > 1 || (args.Length == 1 && args[0].StartsWith("--", StringComparison.Ordinal)))
        {
            Console.Error.WriteLine("usage: Velmora.AssetGen [repo root | resources dir]");
            Console.Error.WriteLine("       Velmora.AssetGen --contact-sheet FILE [repo root | resources dir]");
            return 2;
        }
        var folder = OutputFolder.Resolve(args.Length == 1 ? args[0] : null);
        var generator = new AssetGenerator(new FontBook(Path.Combine(folder, "Fonts")));
        var written = generator.WriteAll(folder);
        Console.WriteLine($"{written} files written under {folder}");
        return 0;
    }
}
