/*
 * Collects the pictures and sounds from the art and sound classes and writes them as files.
 * WriteAll runs in steps: sprites in parallel, then their manifest, then promos and sounds one at
 * a time. The sprite PNGs and the manifest come from the same list, so they describe the same set.
 * Promos are left out of the manifest.
 */
using SkiaSharp;
using Velmora.AssetGen.Art.Ads;
using Velmora.AssetGen.Art.Backdrop;
using Velmora.AssetGen.Art.Buttons;
using Velmora.AssetGen.Art.Cabinet;
using Velmora.AssetGen.Art.Coins;
using Velmora.AssetGen.Art.Counters;
using Velmora.AssetGen.Art.Dialogs;
using Velmora.AssetGen.Art.Lamps;
using Velmora.AssetGen.Art.Reels;
using Velmora.AssetGen.Art.Symbols;
using Velmora.AssetGen.Drawing;
using Velmora.AssetGen.Sound;

namespace Velmora.AssetGen.Generation;

/// <summary>Knows every picture and sound of the game and writes them, with the sprite manifest, under a resources folder.</summary>
public sealed class AssetGenerator(FontBook fonts)
{
    /// <summary>
    /// Builds new Picture records on each call; their drawing runs only when they are rendered. A
    /// picture must be listed here to get both a file and a manifest entry.
    /// </summary>
    public IReadOnlyList<Picture> Sprites() =>
    [
        BackgroundArt.Picture(),
        new CabinetArt(fonts).Picture(),
        .. ReelArt.Pictures(),
        .. new SymbolArt(fonts).Pictures(),
        .. LampArt.Pictures(),
        NumberBoxArt.Picture(),
        .. new ButtonArt(fonts).Pictures(),
        GearArt.Picture(),
        .. CoinArt.Pictures(),
        .. new DialogArt(fonts).Pictures(),
        .. new HouseAdArt(fonts).Pictures(),
        new IconArt(fonts).Picture(),
    ];

    public IReadOnlyList<PromoPicture> Promos() => [.. new PromoArt(fonts).Pictures()];

    /// <summary>Writes everything and returns the number of files written.</summary>
    public int WriteAll(string resourcesFolder)
    {
        var sprites = Sprites();
        var count = 0;
        // Draw delegates run on several threads at once and share the fonts, so they must not
        // change shared state. Paths must be unique, or two threads would write one file.
        Parallel.ForEach(sprites, picture =>
        {
            Write(Path.Combine(resourcesFolder, picture.Path + ".png"), PictureRenderer.RenderPng(picture));
            // Several threads raise the count here; the loops below run after they have all
            // finished and can use a plain increment.
            Interlocked.Increment(ref count);
        });
        Write(Path.Combine(resourcesFolder, "Images", "sprites.json"), System.Text.Encoding.UTF8.GetBytes(SpriteManifest.ToJson(sprites)));
        foreach (var promo in Promos())
        {
            // Scale 1 makes the pixel size equal the picture's stated size, unlike sprites, which
            // use the texture scale.
            using var bitmap = PictureRenderer.Render(promo.Picture, scale: 1);
            var quality = promo.Format == SKEncodedImageFormat.Jpeg ? PromoArt.JpegQuality : 100;
            Write(Path.Combine(resourcesFolder, "Promo", promo.FileName), PictureRenderer.Encode(bitmap, promo.Format, quality));
            count++;
        }
        foreach (var sound in SoundBank.All())
        {
            Write(Path.Combine(resourcesFolder, "Sounds", sound.Name + ".wav"), WavFile.Encode(sound.Samples));
            count++;
        }
        // The extra one is the manifest, which was not counted when written.
        return count + 1;
    }

    private static void Write(string file, byte[] bytes)
    {
        // Does nothing if the folder exists; an existing file is then overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }
}
