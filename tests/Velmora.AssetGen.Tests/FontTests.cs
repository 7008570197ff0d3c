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

    [Fact]
    public void CounterFaceHasEveryDigitAndTheFallbackHasEveryOtherGlyph()
    {
        var fonts = ShippedResources.Fonts;
        Assert.All("0123456789", ch => Assert.True(fonts.Digital.ContainsGlyph(ch), $"digit {ch}"));
        var texts = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789 .,:;!?'\"()-+&%/★";
        Assert.All(texts, ch => Assert.True(fonts.Fallback.ContainsGlyph(ch), $"fallback lacks {ch}"));
    }
}
