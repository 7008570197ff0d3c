using SkiaSharp;

namespace Velmora.AssetGen.Art.Symbols;

/// <summary>Draws symbol 0 to 8 into any rectangle; the symbol's own design box is <see cref="Width"/> by <see cref="Height"/>.</summary>
public sealed class SymbolPainter(Drawing.FontBook fonts)
{
    public const float Width = 140;
    public const float Height = 74;

    private readonly DiamondPainter _diamonds = new(fonts);
    private readonly SevenPainter _sevens = new(fonts);
    private readonly BarPainter _bars = new(fonts);

    /// <summary>Draws the symbol centred in <paramref name="area"/>, scaled to fit while keeping its proportions.</summary>
    public void Draw(SKCanvas canvas, int symbol, SKRect area)
    {
        var scale = Math.Min(area.Width / Width, area.Height / Height);
        canvas.Save();
        canvas.Translate(area.MidX - Width * scale / 2, area.MidY - Height * scale / 2);
        canvas.Scale(scale);
        DrawUnit(canvas, symbol);
        canvas.Restore();
    }

    private void DrawUnit(SKCanvas canvas, int symbol)
    {
        switch (symbol)
        {
            case Symbol.TRIPLE_DIAMOND: _diamonds.DrawTriple(canvas); break;
            case Symbol.DOUBLE_DIAMOND: _diamonds.DrawDouble(canvas); break;
            case Symbol.RED_SEVEN: _sevens.DrawRedSeven(canvas); break;
            case Symbol.SEVEN_ON_BAR: _sevens.DrawSevenOnBar(canvas, _bars); break;
            case Symbol.TRIPLE_BAR: _bars.DrawStack(canvas, 3); break;
            case Symbol.DOUBLE_BAR: _bars.DrawStack(canvas, 2); break;
            case Symbol.SINGLE_BAR: _bars.DrawStack(canvas, 1); break;
            case Symbol.CHERRY: CherryPainter.Draw(canvas); break;
        }
    }
}
