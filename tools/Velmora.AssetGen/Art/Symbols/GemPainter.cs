/*
 * Builds a gem from flat polygons laid over a shaded silhouette. Draw derives the outline from the
 * centre and size, paints its shadow and body, covers it with facets through Facet, then strokes
 * the edges and adds a Sparkle. Several facets are translucent, so the body gradient tints them
 * and keeps neighbouring tones related.
 */
using SkiaSharp;
using Velmora.AssetGen.Drawing;

namespace Velmora.AssetGen.Art.Symbols;

/// <summary>A brilliant-cut gem seen from the side: table, crown facets, girdle and a pavilion that meets in a point.</summary>
public static class GemPainter
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float width, float height, GemColours colours)
    {
        // The gem is not centred on cy: its top lies 0.42 of the height above and its tip 0.52
        // below, so it fills 0.94 of the height. For cy 32 and height 62, top is about 5.96,
        // girdle 24.56 and the tip 64.24.
        var half = width / 2;
        var top = cy - height * 0.42f;
        var girdle = cy - height * 0.12f;
        var tip = new SKPoint(cx, cy + height * 0.52f);
        var table = half * 0.5f;
        SKPoint Pt(float x, float y) => new(cx + x, y);

        using var outline = Shapes.Polygon(Pt(-table, top), Pt(table, top), Pt(half, girdle), tip, Pt(-half, girdle));
        using (var shadow = Paints.Glow(SKColors.Black.Fade(0.5f), 2.5f))
        {
            // Shifts the shared outline for the shadow. The restore has to come before the body is
            // drawn, or the rest of the gem would move along with it.
            canvas.Save();
            canvas.Translate(1.5f, 2.5f);
            canvas.DrawPath(outline, shadow);
            canvas.Restore();
        }
        using (var body = Paints.Vertical(top, tip.Y, colours.Mid, colours.Dark))
            canvas.DrawPath(outline, body);

        // Crown: table, two bezels and two star facets catching the light differently.
        Facet(canvas, colours.Light.Fade(0.95f), Pt(-table, top), Pt(table, top), Pt(table * 0.7f, girdle - (girdle - top) * 0.35f), Pt(-table * 0.7f, girdle - (girdle - top) * 0.35f));
        // The table's lower edge sits 35 percent of the crown's height above the girdle and is 0.7
        // as wide as the upper edge. The same expressions recur in the neighbouring facets and in
        // the edge line below, so they must change together or the facets no longer meet.
        Facet(canvas, colours.Mid, Pt(-table, top), Pt(-table * 0.7f, girdle - (girdle - top) * 0.35f), Pt(-half, girdle));
        Facet(canvas, colours.Light.Fade(0.6f), Pt(table, top), Pt(half, girdle), Pt(table * 0.7f, girdle - (girdle - top) * 0.35f));
        // This facet and the next meet at the middle of the girdle. The triangle between them and
        // the table gets no facet, so the body shows there.
        Facet(canvas, colours.Mid.Fade(0.8f), Pt(-half, girdle), Pt(-table * 0.7f, girdle - (girdle - top) * 0.35f), Pt(0, girdle));
        Facet(canvas, colours.Light.Fade(0.4f), Pt(half, girdle), Pt(table * 0.7f, girdle - (girdle - top) * 0.35f), Pt(0, girdle));

        // Pavilion: alternating light and dark slivers running down to the point.
        Facet(canvas, colours.Dark.Fade(0.9f), Pt(-half, girdle), Pt(-half * 0.35f, girdle), tip);
        // The pavilion is split at -0.35, 0.2 and 0.65 of the half width. Neighbouring slivers
        // share these points, so they meet without gaps.
        Facet(canvas, colours.Light.Fade(0.55f), Pt(-half * 0.35f, girdle), Pt(half * 0.2f, girdle), tip);
        Facet(canvas, colours.Mid.Fade(0.7f), Pt(half * 0.2f, girdle), Pt(half * 0.65f, girdle), tip);
        Facet(canvas, colours.Dark, Pt(half * 0.65f, girdle), Pt(half, girdle), tip);

        // The minimum of 0.6 takes over below a width of 42, and the outline's 1.2 below 36, so
        // small gems keep visible lines.
        using (var edges = Paints.Stroke(colours.Light.Fade(0.5f), Math.Max(0.6f, width / 70)))
        {
            canvas.DrawLine(Pt(-half, girdle), Pt(half, girdle), edges);
            canvas.DrawLine(Pt(-table * 0.7f, girdle - (girdle - top) * 0.35f), Pt(table * 0.7f, girdle - (girdle - top) * 0.35f), edges);
        }
        using (var stroke = Paints.Stroke(colours.Edge, Math.Max(1.2f, width / 30)))
            canvas.DrawPath(outline, stroke);
        Sparkle(canvas, cx - table * 0.55f, top + (girdle - top) * 0.3f, width * 0.16f);
    }

    private static void Facet(SKCanvas canvas, SKColor colour, params SKPoint[] points)
    {
        using var path = Shapes.Polygon(points);
        using var paint = Paints.Fill(colour);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A four-pointed glint with a soft halo.</summary>
    public static void Sparkle(SKCanvas canvas, float x, float y, float size)
    {
        using (var halo = Paints.Glow(SKColors.White.Fade(0.8f), size * 0.25f))
            canvas.DrawCircle(x, y, size * 0.22f, halo);
        // The eight points alternate between tips at the full size and waist points at 0.16 of it,
        // which gives four thin arms.
        using var star = Shapes.Polygon(
            new(x, y - size), new(x + size * 0.16f, y - size * 0.16f), new(x + size, y), new(x + size * 0.16f, y + size * 0.16f),
            new(x, y + size), new(x - size * 0.16f, y + size * 0.16f), new(x - size, y), new(x - size * 0.16f, y - size * 0.16f));
        using var paint = Paints.Fill(SKColors.White);
        canvas.DrawPath(star, paint);
    }
}
