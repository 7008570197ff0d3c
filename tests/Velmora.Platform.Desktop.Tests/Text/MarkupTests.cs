/*
 * Parses short strings with a new Markup and checks the plain text and the per-character styles
 * left in a StyledText. Well-formed size and color tags vanish, while unknown tags, bad values and
 * a closing tag without an opener stay as text.
 */
using Velmora.Platform.Desktop.Text;
using Velmora.Platform.Scene;
using Xunit;

namespace Velmora.Platform.Desktop.Tests.Text;

public sealed class MarkupTests
{
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a<size=30>b</size>c", "abc")]
    [InlineData("<color=#FF0000FF>red</color>", "red")]
    [InlineData("<color=#00FF00>green</color>", "green")]
    [InlineData("<b>bold</b> 1 < 2", "<b>bold</b> 1 < 2")]
    [InlineData("<size=big>x</size>", "<size=big>x</size>")]
    [InlineData("a</color>b", "a</color>b")]
    public void TagsAreRemovedAndAnythingElseIsShownAsWritten(string text, string plain)
    {
        Assert.Equal(plain, Parse(text).Plain.ToString());
    }

    [Fact]
    public void NestedTagsRestoreTheOuterStyleWhenClosed()
    {
        var styled = Parse("a<size=30>b<color=#0000FF80>c</color>d</size>e");

        // StyleAt turns a position in the plain text into an index into Styles. The plain text is
        // "abcde", so At(2) is the style of "c", inside both tags.
        TextStyle At(int i) => styled.Styles[styled.StyleAt[i]];
        Assert.Equal(new TextStyle(null, Color.White), At(0));
        Assert.Equal(new TextStyle(30, Color.White), At(1));
        Assert.Equal(new TextStyle(30, new Color(0, 0, 1, 128 / 255f)), At(2));
        Assert.Equal(new TextStyle(30, Color.White), At(3));
        Assert.Equal(new TextStyle(null, Color.White), At(4));
    }

    private static StyledText Parse(string text)
    {
        var styled = new StyledText();
        new Markup().Parse(text, Color.White, styled);
        return styled;
    }
}
