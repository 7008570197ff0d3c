/*
 * Checks the shipped sprite manifest against its picture files and the needs of the layout: which
 * pictures exist, their format and pixel size, their slicing borders and how large they may be.
 * Sizes come from the catalog's LoadSprite in native units, and the files hold twice as many
 * pixels each way.
 */
using SkiaSharp;

namespace Velmora.AssetGen.Tests;

public class SpriteManifestTests
{
    /// <summary>
    /// Paths the manifest must list; further pictures are allowed, since the comparison runs one
    /// way.
    /// </summary>
    private static readonly string[] s_required =
    [
        "Images/bg", "Images/machine", "Images/reel", "Images/reel_cover", "Images/line_0",
        "Images/item_0", "Images/item_1", "Images/item_2", "Images/item_3", "Images/item_4", "Images/item_5", "Images/item_6", "Images/item_7", "Images/item_8",
        "Images/item_1_on", "Images/item_2_on", "Images/item_3_on", "Images/item_4_on", "Images/item_5_on", "Images/item_6_on", "Images/item_7_on", "Images/item_8_on",
        "Images/light_off", "Images/light_on", "Images/number_bg",
        "Images/bt_spin", "Images/bt_spin_on", "Images/bt_betmax", "Images/bt_betmax_on", "Images/bt_betone", "Images/bt_betone_on",
        "Images/bt_leader", "Images/bt_leader_on", "Images/bt_free", "Images/bt_free_on", "Images/bt_free_fire", "Images/bt_setting",
        "Images/coin_1", "Images/coin_2", "Images/coin_3",
        "Images/popup", "Images/bt_close", "Images/bt_blue", "Images/bt_green", "Images/bt_gray", "Images/txt_freecredits", "Images/star",
        "Images/icon",
    ];

    /// <summary>
    /// Pictures that must leave a stretchable middle between their borders.
    /// </summary>
    private static readonly string[] s_sliced = ["Images/bg", "Images/reel", "Images/number_bg", "Images/popup", "Images/bt_blue", "Images/bt_green", "Images/bt_gray"];

    [Fact]
    public void EveryRequiredPictureIsListed()
    {
        var listed = ShippedResources.Catalog.SpritePaths.ToHashSet();
        var missing = s_required.Except(listed).ToList();
        Assert.True(missing.Count == 0, "missing: " + string.Join(", ", missing));
        // The advert pictures are checked by count, three of each shape, so their names may change
        // freely.
        Assert.Equal(3, listed.Count(p => p.StartsWith("Images/ads/", StringComparison.Ordinal) && p.EndsWith("_banner", StringComparison.Ordinal)));
        Assert.Equal(3, listed.Count(p => p.StartsWith("Images/ads/", StringComparison.Ordinal) && p.EndsWith("_full", StringComparison.Ordinal)));
    }

    [Fact]
    public void EveryListedPictureIsAPngDrawnAtTwiceItsNativeSize()
    {
        foreach (var path in ShippedResources.Catalog.SpritePaths)
        {
            var sprite = ShippedResources.Catalog.LoadSprite(path);
            // Create returns null for a file it cannot read, so that is asserted before the codec
            // is used.
            using var codec = SKCodec.Create(ShippedResources.Catalog.ImageFile(path));
            Assert.True(codec is not null, $"{path} is not a readable picture");
            Assert.Equal(SKEncodedImageFormat.Png, codec.EncodedFormat);
            // The file holds twice the native size: a sprite of 640 x 1136 needs 1280 x 2272
            // pixels.
            Assert.Equal((sprite.Size.X * 2, sprite.Size.Y * 2), (codec.Info.Width, codec.Info.Height));
        }
    }

    [Fact]
    public void SlicedPicturesHaveBordersSmallerThanHalfTheirSize()
    {
        foreach (var path in s_sliced)
        {
            var sprite = ShippedResources.Catalog.LoadSprite(path);
            var b = sprite.Border;
            // X and Z are the borders across the width, Y and W those across the height; together
            // each pair must leave some middle.
            Assert.True(b.X + b.Z < sprite.Size.X && b.Y + b.W < sprite.Size.Y, $"{path} borders {b} do not leave a middle in {sprite.Size}");
            // Stricter than the sum: borders of 60 and 30 on a width of 100 leave a middle, yet 60
            // passes the half and fails.
            Assert.True(b.X < sprite.Size.X / 2 && b.Z < sprite.Size.X / 2 && b.Y < sprite.Size.Y / 2 && b.W < sprite.Size.Y / 2, $"{path} border {b} reaches half of {sprite.Size}");
        }
    }

    /// <summary>Limits the layout sets: symbol rows 90 apart, lamps in 27-wide gaps, buttons 130 apart on the deck.</summary>
    [Theory]
    [InlineData("Images/item_", 160, 86)]
    [InlineData("Images/light_", 24, 24)]
    [InlineData("Images/bt_spin", 112, 84)]
    [InlineData("Images/bt_bet", 112, 84)]
    [InlineData("Images/bt_leader", 112, 84)]
    [InlineData("Images/bt_free", 112, 84)]
    [InlineData("Images/machine", 640, 1136)]
    public void PicturesFitTheirPlaceInTheLayout(string prefix, float maxWidth, float maxHeight)
    {
        // A prefix takes in variants too: "Images/bt_free" also matches the lit and fire pictures,
        // and "Images/bt_bet" both bet buttons.
        var matching = ShippedResources.Catalog.SpritePaths.Where(p => p.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Without this, a renamed set of pictures would match nothing and the loop would pass
        // unnoticed.
        Assert.NotEmpty(matching);
        foreach (var path in matching)
        {
            var size = ShippedResources.Catalog.LoadSprite(path).Size;
            Assert.True(size.X <= maxWidth && size.Y <= maxHeight, $"{path} is {size}, over {maxWidth} x {maxHeight}");
        }
    }

    [Fact]
    public void LitSymbolsAndTheBlinkGlowMatchWhatTheyCover()
    {
        var catalog = ShippedResources.Catalog;
        // Starts at 1 because symbol 0 has no lit picture among the required ones. A lit picture
        // of another size would not line up with the plain one it replaces or covers.
        for (var symbol = 1; symbol <= 8; symbol++)
            Assert.Equal(catalog.LoadSprite($"Images/item_{symbol}").Size, catalog.LoadSprite($"Images/item_{symbol}_on").Size);
        Assert.Equal(catalog.LoadSprite("Images/bt_free").Size, catalog.LoadSprite("Images/bt_free_fire").Size);
    }
}
