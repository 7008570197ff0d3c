/*
 * Generates pictures, the sprite manifest and sounds afresh and compares them with the shipped
 * files. A change to drawing or sound code therefore needs the files generated again.
 */
using Velmora.AssetGen.Generation;
using Velmora.AssetGen.Sound;

namespace Velmora.AssetGen.Tests;

/// <summary>Generation gives the same bytes every run, so the committed files are exactly what the generator writes.</summary>
public class DeterminismTests
{
    [Theory]
    [InlineData("Images/item_1")]
    [InlineData("Images/bt_spin_on")]
    [InlineData("Images/machine")]
    public void PictureMatchesTheCommittedFile(string path)
    {
        // Single also fails if the generator lists the path twice or not at all.
        var picture = new AssetGenerator(ShippedResources.Fonts).Sprites().Single(p => p.Path == path);
        Assert.Equal(File.ReadAllBytes(ShippedResources.Catalog.ImageFile(path)), PictureRenderer.RenderPng(picture));
    }

    [Fact]
    public void ManifestMatchesTheCommittedFile()
    {
        var json = SpriteManifest.ToJson(new AssetGenerator(ShippedResources.Fonts).Sprites());
        // The text is compared exactly, so property order, spacing and line endings count too.
        Assert.Equal(File.ReadAllText(Path.Combine(ShippedResources.Root, "Images", "sprites.json")), json);
    }

    [Fact]
    public void SoundsMatchTheCommittedFiles()
    {
        foreach (var sound in SoundBank.All())
            Assert.Equal(File.ReadAllBytes(ShippedResources.Catalog.SoundFile("Sounds/" + sound.Name)), WavFile.Encode(sound.Samples));
    }
}
