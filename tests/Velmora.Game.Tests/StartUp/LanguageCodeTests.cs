/*
 * Checks how LanguageCode.For turns a system culture into a short code: Chinese divides by script
 * or region into tw and zh, other languages lose their region, and nl-NL falls back to en.
 */
using System.Globalization;
using Xunit;

namespace Velmora.Tests.StartUp;

public class LanguageCodeTests
{
    [Theory]
    [InlineData("zh-Hant", "tw")]
    [InlineData("zh-TW", "tw")]
    [InlineData("zh-HK", "tw")]
    [InlineData("zh-Hans", "zh")]
    [InlineData("zh-CN", "zh")]
    [InlineData("zh", "zh")]
    [InlineData("pt-BR", "pt")]
    [InlineData("id-ID", "id")]
    [InlineData("ar-EG", "ar")]
    [InlineData("vi-VN", "vi")]
    [InlineData("de-AT", "de")]
    [InlineData("nl-NL", "en")]
    [InlineData("en-GB", "en")]
    public void SystemLanguageMapsToItsCode(string language, string code) =>
        Assert.Equal(code, LanguageCode.For(CultureInfo.GetCultureInfo(language)));
}
