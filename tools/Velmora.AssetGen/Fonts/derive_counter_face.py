#!/usr/bin/python3
"""Makes resources/Fonts/Digital-7MonoA.ttf from DSEG7 Classic Bold (SIL OFL 1.1).

The counters print up to nine digits with grouping commas ("888,888,888") at size 45 in a label 210 wide. DSEG7's
digits are a full em tall and 0.82 em wide, so that line would be 333 wide, and the face has no comma. This narrows
every glyph to 0.56 and lowers it to 0.72 of its size, then adds a zero-width comma that sits in the gap between two
digits like the face's own zero-width period, so grouped numbers keep each digit over its dim "8".

As the OFL's Reserved Font Name requires, the modified face is renamed "Velmora Segments".
Needs python3-fonttools (Debian). Usage: derive_counter_face.py DSEG7Classic-Bold.ttf OUTPUT.ttf
"""
import sys

from fontTools.pens.recordingPen import DecomposingRecordingPen
from fontTools.pens.transformPen import TransformPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTFont

SCALE_X = 0.56
SCALE_Y = 0.72
FAMILY = "Velmora Segments"


def redraw(glyph_set, name, pen):
    recording = DecomposingRecordingPen(glyph_set)
    glyph_set[name].draw(recording)
    recording.replay(TransformPen(pen, (SCALE_X, 0, 0, SCALE_Y, 0, 0)))


def scaled(glyph_set, name):
    pen = TTGlyphPen(None)
    redraw(glyph_set, name, pen)
    return pen.glyph()


def comma(glyph_set):
    """The period's dot with a short tail slanting down-left below the baseline."""
    pen = TTGlyphPen(None)
    redraw(glyph_set, "period", pen)
    pen.moveTo((round(-62 * SCALE_X), 10))
    pen.lineTo((round(-80 * SCALE_X), -110))
    pen.lineTo((round(-20 * SCALE_X), -110))
    pen.lineTo((round(62 * SCALE_X), 10))
    pen.closePath()
    return pen.glyph()


def main(source, target):
    font = TTFont(source, recalcTimestamp=False)
    glyf, hmtx = font["glyf"], font["hmtx"]
    glyph_set = font.getGlyphSet()
    glyphs = {name: scaled(glyph_set, name) for name in font.getGlyphOrder()}
    glyphs["comma"] = comma(glyph_set)
    font.setGlyphOrder(font.getGlyphOrder() + ["comma"])
    for name, glyph in glyphs.items():
        glyf[name] = glyph
        glyph.recalcBounds(glyf)
        advance = 0 if name == "comma" else round(hmtx[name][0] * SCALE_X)
        hmtx[name] = (advance, getattr(glyph, "xMin", 0))
    for table in font["cmap"].tables:
        if table.isUnicode():
            table.cmap[ord(",")] = "comma"

    for tag in ("cvt ", "fpgm", "prep", "FFTM"):
        if tag in font:
            del font[tag]
    font["hhea"].ascent = 800
    font["hhea"].descent = -120
    os2 = font["OS/2"]
    os2.sTypoAscender, os2.sTypoDescender = 800, -120
    os2.usWinAscent, os2.usWinDescent = 800, 120
    os2.xAvgCharWidth = round(os2.xAvgCharWidth * SCALE_X)
    os2.fsType = 0
    if os2.version >= 2:
        os2.sCapHeight = round(os2.sCapHeight * SCALE_Y)
        os2.sxHeight = round(os2.sxHeight * SCALE_Y)

    names = font["name"]
    for record in list(names.names):
        if record.nameID in (1, 3, 4, 6, 16, 17):
            text = {1: FAMILY, 3: FAMILY + " Bold", 4: FAMILY + " Bold", 6: "VelmoraSegments-Bold", 16: FAMILY, 17: "Bold"}[record.nameID]
            names.setName(text, record.nameID, record.platformID, record.platEncID, record.langID)
    names.setName(
        "Modified from DSEG7 Classic Bold by keshikan: glyphs narrowed and lowered, comma added. SIL Open Font License 1.1.",
        5, 3, 1, 0x409)
    font.save(target)


if __name__ == "__main__":
    main(sys.argv[1], sys.argv[2])
