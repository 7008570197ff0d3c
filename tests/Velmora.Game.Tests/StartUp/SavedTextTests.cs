/*
 * Checks that SavedText writes and reads dates and booleans without loss across cultures with
 * different formats and calendars, apart from fractions of a second.
 */
using System.Globalization;
using Xunit;

namespace Velmora.Tests.StartUp;

public class SavedTextTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ja-JP")]
    [InlineData("ar-SA")]
    public void DateTimeReadsBackAsUtcWithoutTheFraction(string culture)
    {
        var info = CultureInfo.GetCultureInfo(culture);
        // The 750 milliseconds are there to be lost: 17:04:05.750 must read back as 17:04:05,
        // still marked as UTC.
        var utc = new DateTime(2026, 3, 9, 17, 4, 5, DateTimeKind.Utc).AddMilliseconds(750);

        Assert.True(SavedText.TryReadDateTime(SavedText.FromDateTime(utc, info), info, out var read));

        Assert.Equal(utc.AddMilliseconds(-750), read);
        Assert.Equal(DateTimeKind.Utc, read.Kind);
    }

    /// <summary>
    /// Text that is neither true nor false in any letter case gives the fallback, as "yes" and the
    /// empty text do.
    /// </summary>
    [Theory]
    [InlineData("True", false, true)]
    [InlineData("false", true, false)]
    [InlineData("TRUE", false, true)]
    [InlineData("yes", true, true)]
    [InlineData("", false, false)]
    public void BooleansIgnoreLetterCase(string text, bool fallback, bool expected) =>
        Assert.Equal(expected, SavedText.ReadBoolean(text, fallback));
}
