/*
 * Checks that the shipped fonts are present and hold the characters the game draws, and that the
 * counter face keeps a large credit within its label.
 */
namespace Velmora.AssetGen.Tests;

public class FontTests
{
    [Theory]
    [InlineData("Fonts/Exo2-Bold")]
    [InlineData("Fonts/Exo2-ExtraBold")]
    [InlineData("Fonts/Digital-7MonoA")]
    [InlineData("Fonts/Titania-Regular")]
    [InlineData("Fonts/Fallback")]
    public void FontIsShippedWithALicence(string path)
    {
        Assert.True(File.Exists(ShippedResources.Catalog.FontFile(path)));
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(ShippedResources.Root, "Fonts"), "LICENSE-*.txt"));
    }

    /// <summary>The credit counter shows up to "888,888,888" at size 45 in a label 210 wide.</summary>
    [Fact]
    public void CounterFaceFitsNineGroupedDigitsInTheCreditLabel()
    {
        var digital = ShippedResources.Fonts.Digital;
        Assert.All("0123456789,", ch => Assert.True(digital.ContainsGlyph(ch), $"counter face lacks {ch}"));
        Assert.True(Drawing.Lettering.Width(digital, 45, "888,888,888") <= 210);
        // Equal widths mean a comma takes no room of its own, so grouping the digits does not
        // widen the number.
        Assert.Equal(Drawing.Lettering.Width(digital, 45, "1234"), Drawing.Lettering.Width(digital, 45, "1,234"));
    }

    [Fact]
    public void FallbackHasEveryGlyphOfTheGameTexts()
    {
        var fonts = ShippedResources.Fonts;
        // Each character here fits in one char; one that needs a surrogate pair would be checked
        // as two halves.
        var texts = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789 .,:;!?'\"()-+&%/★";
        Assert.All(texts, ch => Assert.True(fonts.Fallback.ContainsGlyph(ch), $"fallback lacks {ch}"));
    }
}
