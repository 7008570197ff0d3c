/*
 * Checks TextLayout with real fonts: best fit, wrapping, anchors, line spacing, markup runs, font
 * fallback and reuse of a result, plus one pass through TextRasterizer. Request builds a
 * TextRequest with defaults, Layout runs it into a new LaidOutText, and the test inspects the
 * lines and their runs. Expected positions are worked out from the measured widths and heights, so
 * few assertions depend on exact font metrics. The library and the layout are built per test case
 * and released in Dispose.
 */
using SkiaSharp;
using Velmora.Platform.Desktop.Text;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;
using Xunit;

namespace Velmora.Platform.Desktop.Tests.Text;

public sealed class TextLayoutTests : IDisposable
{
    private readonly FontLibrary _fonts = TestFonts.Library();
    private readonly TextLayout _layout;

    public TextLayoutTests() => _layout = new TextLayout(_fonts);

    public void Dispose()
    {
        // The layout was built over the font library, so it is released before the fonts.
        _layout.Dispose();
        _fonts.Dispose();
    }

    private LaidOutText Layout(TextRequest request)
    {
        var laid = new LaidOutText();
        _layout.Layout(request, laid);
        return laid;
    }

    /// <summary>
    /// The value 10 is the smallest size best fit may choose, and size is passed twice, as the
    /// normal size and as the upper limit. Best fit can therefore shrink text but not enlarge it.
    /// </summary>
    private static TextRequest Request(string text, float width, float height, int size = 40, bool bestFit = true,
        TextAnchor anchor = TextAnchor.MiddleCenter, string font = "Fonts/Exo2-Bold", float lineSpacing = 1) =>
        new(font, text, size, bestFit, 10, size, Color.White, width, height, anchor, lineSpacing);

    [Fact]
    public void LongTextInASmallLabelShrinksToTheMinimumAndIsCutOffAtTheBottom()
    {
        var text = string.Join(' ', Enumerable.Repeat("Collect your free credits every hour", 6));

        var laid = Layout(Request(text, 120, 40));

        Assert.Equal(10, laid.FontSize);
        Assert.True(laid.Truncated);
        Assert.NotEmpty(laid.Lines);
        // Even when text is cut off, the lines that are kept must lie wholly inside the 40-unit
        // label; 0.01 allows for float rounding.
        Assert.All(laid.Lines, line => Assert.InRange(line.Top + line.Height, 0, 40.01f));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(40)]
    public void ShortTextStaysAtItsFontSize(int size)
    {
        var laid = Layout(Request("SPIN", 400, 200, size));

        // The label has ample room, so this also shows that best fit does not grow text past the
        // requested size.
        Assert.Equal(size, laid.FontSize);
        Assert.False(laid.Truncated);
        Assert.All(laid.Lines[0].Runs, run => Assert.Equal(size, run.Size));
    }

    [Fact]
    public void BestFitPicksTheLargestSizeThatFitsWithoutBreakingAWord()
    {
        var laid = Layout(Request("1,234,567", 150, 60, 60, font: "Fonts/Digital-7MonoA"));
        // The same text one size up with best fit off. It must wrap or be cut off, which proves
        // that the chosen size was the largest that fits.
        var larger = Layout(Request("1,234,567", 150, 60, laid.FontSize + 1, bestFit: false,
            font: "Fonts/Digital-7MonoA"));

        // Both limits, 10 and 60, are excluded, so the size has to come from the search and not
        // from a clamp.
        Assert.InRange(laid.FontSize, 11, 59);
        Assert.Single(laid.Lines);
        Assert.True(laid.Lines[0].Width <= 150.01f);
        Assert.True(larger.Lines.Count > 1 || larger.Truncated);
    }

    [Fact]
    public void WrapsAtWordsAndBreaksAWordWiderThanTheLabel()
    {
        var words = Layout(Request("Free Credits", 160, 200, 30, bestFit: false));
        var word = Layout(Request("ABCDEFGHIJKLMNOPQRSTUVWXYZ", 120, 400, 30, bestFit: false));

        // The space at the break belongs to neither line.
        Assert.Equal(["Free", "Credits"], words.Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text.ToString()))));
        Assert.True(word.Lines.Count > 1);
        // Joining the pieces gives the whole alphabet back, so breaking inside a word loses and
        // repeats no letter.
        Assert.Equal("ABCDEFGHIJKLMNOPQRSTUVWXYZ", string.Concat(word.Lines.SelectMany(l => l.Runs).Select(r => r.Text.ToString())));
        Assert.All(word.Lines, line => Assert.True(line.Width <= 120.01f));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.UpperCenter, 1, 0)]
    [InlineData(TextAnchor.UpperRight, 2, 0)]
    [InlineData(TextAnchor.MiddleLeft, 0, 1)]
    [InlineData(TextAnchor.MiddleCenter, 1, 1)]
    [InlineData(TextAnchor.MiddleRight, 2, 1)]
    [InlineData(TextAnchor.LowerLeft, 0, 2)]
    [InlineData(TextAnchor.LowerCenter, 1, 2)]
    [InlineData(TextAnchor.LowerRight, 2, 2)]
    public void AnchorsPlaceTheBlockInTheRectangle(TextAnchor anchor, int column, int row)
    {
        const float width = 300, height = 200;
        var laid = Layout(Request("Bet One\nMax Bet", width, height, 20, bestFit: false, anchor: anchor));

        var first = laid.Lines[0];
        var last = laid.Lines[^1];
        var blockHeight = last.Top + last.Height - first.Top;
        Assert.Equal(column * (width - first.Width) / 2, first.Runs[0].X, 3);
        Assert.Equal(row * (height - blockHeight) / 2, first.Top, 3);
    }

    [Fact]
    public void LineSpacingScalesTheDistanceBetweenLines()
    {
        var normal = Layout(Request("A\nB", 300, 300, 20, bestFit: false, anchor: TextAnchor.UpperLeft));
        var tight = Layout(Request("A\nB", 300, 300, 20, bestFit: false, anchor: TextAnchor.UpperLeft,
            lineSpacing: 0.9f));

        // With an upper anchor the first line starts at the top, so the second line's Top is the
        // distance between the two.
        Assert.Equal(normal.Lines[1].Top * 0.9f, tight.Lines[1].Top, 3);
    }

    [Fact]
    public void MarkupSetsSizeAndColourOfItsRuns()
    {
        var laid = Layout(Request("Win <size=30><color=#FF000080>big</color></size> now", 600, 200, 20,
            bestFit: false));

        var runs = laid.Lines.Single().Runs;
        Assert.Equal("Win big now", string.Concat(runs.Select(r => r.Text.ToString())));
        var big = runs.Single(r => r.Text.SequenceEqual("big"));
        Assert.Equal(30, big.Size);
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), big.Color);
        Assert.All(runs.Where(r => r != big), r => Assert.Equal((20f, Color.White), (r.Size, r.Color)));
        // The 30-unit run sits on the same baseline as the 20-unit text around it.
        Assert.Equal(runs[0].Baseline, big.Baseline);
    }

    [Theory]
    [InlineData("★ Free Credits ★", "Fonts/Exo2-Bold")]
    [InlineData("1,234,567", "Fonts/Digital-7MonoA")]
    public void EveryGlyphIsDrawnFromAFontThatHasItPreferringTheLabelsOwn(string text, string font)
    {
        var own = _fonts.Typeface(font);
        var laid = Layout(Request(text, 600, 100, 30, bestFit: false, font: font));

        var runs = laid.Lines.SelectMany(l => l.Runs).ToList();
        Assert.Equal(text, string.Concat(runs.Select(r => r.Text.ToString())));
        foreach (var run in runs)
        foreach (var c in run.Text.ToString().Where(c => c != ' '))
        {
            Assert.True(run.Typeface.ContainsGlyph(c), $"'{c}' is drawn from a font without it");
            // The label's own font wins whenever it has the glyph, otherwise the shared fallback
            // is used. Same compares references, so the library must hand out one instance per
            // typeface. Spaces are skipped above and may come from either.
            Assert.Same(own.ContainsGlyph(c) ? own : _fonts.Fallback, run.Typeface);
        }
    }

    [Fact]
    public void ALayoutIntoAUsedResultReplacesEverythingItHeld()
    {
        var reused = new LaidOutText();
        // Fills the result with two lines, mixed sizes and a star, so that anything left over
        // would show after the shorter layout below.
        _layout.Layout(Request("Win <size=30>big</size>\nnow ★ Max Bet", 300, 300, 20, bestFit: false), reused);

        _layout.Layout(Request("SPIN", 400, 200, 24), reused);

        var fresh = Layout(Request("SPIN", 400, 200, 24));
        Assert.Equal(Describe(fresh), Describe(reused));
        Assert.Equal((24, false), (reused.FontSize, reused.Truncated));
    }

    private static string[] Describe(LaidOutText laid) => laid.Lines
        .SelectMany(line => line.Runs.Select(run =>
            $"{line.Top}/{line.Width}/{line.Height}: '{run.Text}' {run.Typeface.FamilyName} {run.Size} {run.Color} {run.X} {run.Baseline}"))
        .ToArray();

    [Fact]
    public void RasterisedDigitsLeaveInkInsideTheRectangle()
    {
        var laid = Layout(Request("1,234,567", 300, 60, 40, font: "Fonts/Digital-7MonoA"));
        using var rasterizer = new TextRasterizer();

        var bitmap = rasterizer.Render(laid, 300, 60, 1.5f, silhouette: false);

        // The scale of 1.5 turns 300 by 60 into 450 by 90 pixels, and the padding is added on both
        // sides.
        Assert.Equal((450 + 2 * bitmap.Padding, 90 + 2 * bitmap.Padding), (bitmap.Width, bitmap.Height));
        var inked = 0;
        var rgba = bitmap.Rgba.Span;
        Assert.Equal(bitmap.Width * bitmap.Height * 4, rgba.Length);
        // Pixels are four bytes with alpha last, so the loop starts at 3 and counts those more
        // than half opaque.
        for (var i = 3; i < rgba.Length; i += 4) if (rgba[i] > 128) inked++;
        // The upper bound of half the pixels rules out a solidly filled bitmap, the lower one an
        // almost empty one.
        Assert.InRange(inked, 500, bitmap.Width * bitmap.Height / 2);
    }
}
