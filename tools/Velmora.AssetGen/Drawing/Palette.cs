/*
 * Holds the shared colours as opaque values, many of them in families of dark, plain and light
 * tones that can serve as the ends of a gradient. Fade derives the translucent versions, so no
 * separate entries are needed for them. Changing a value here alters every drawing that uses it.
 */
using SkiaSharp;

namespace Velmora.AssetGen.Drawing;

/// <summary>The one palette of the cabinet: burgundy lacquer, polished gold, chrome, night-blue glass, warm lamp light.</summary>
public static class Palette
{
    public static readonly SKColor Night = new(0x12, 0x08, 0x1c);
    public static readonly SKColor Plum = new(0x2a, 0x0f, 0x3a);
    public static readonly SKColor PlumLight = new(0x4a, 0x1d, 0x5e);
    public static readonly SKColor Burgundy = new(0x6e, 0x0c, 0x22);
    public static readonly SKColor BurgundyDark = new(0x38, 0x04, 0x12);
    public static readonly SKColor BurgundyLight = new(0xa8, 0x1c, 0x3c);
    /// <summary>
    /// The four golds run from darkest to palest: red climbs from 0x8a to 0xff, then green and blue
    /// go on rising from GoldLight to GoldPale.
    /// </summary>
    public static readonly SKColor GoldDeep = new(0x8a, 0x5a, 0x10);
    public static readonly SKColor Gold = new(0xe0, 0xa8, 0x30);
    public static readonly SKColor GoldLight = new(0xff, 0xe6, 0x8a);
    public static readonly SKColor GoldPale = new(0xff, 0xf6, 0xd0);
    public static readonly SKColor ChromeDark = new(0x3c, 0x40, 0x4c);
    public static readonly SKColor Chrome = new(0xb8, 0xbe, 0xcc);
    public static readonly SKColor ChromeLight = new(0xf4, 0xf6, 0xfc);
    public static readonly SKColor Glass = new(0x0a, 0x10, 0x2e);
    public static readonly SKColor GlassLight = new(0x1c, 0x2c, 0x66);
    public static readonly SKColor Ivory = new(0xfb, 0xf6, 0xea);
    public static readonly SKColor IvoryShade = new(0xb8, 0xae, 0x9c);
    public static readonly SKColor Lamp = new(0xff, 0xc2, 0x3a);
    public static readonly SKColor LampHot = new(0xff, 0xfb, 0xe0);
    public static readonly SKColor Ruby = new(0xe0, 0x10, 0x20);
    public static readonly SKColor RubyDark = new(0x7a, 0x00, 0x0c);
    public static readonly SKColor RubyLight = new(0xff, 0x6a, 0x5a);
    public static readonly SKColor Sapphire = new(0x1e, 0x7c, 0xff);
    public static readonly SKColor SapphireLight = new(0xa8, 0xe8, 0xff);
    public static readonly SKColor SapphireDark = new(0x08, 0x2a, 0x8a);
    /// <summary>
    /// Not the pure magenta (255, 0, 255) that MachineMock gives its counter captions.
    /// </summary>
    public static readonly SKColor Magenta = new(0xff, 0x2a, 0xd4);
    public static readonly SKColor Emerald = new(0x1a, 0xb0, 0x4a);
    public static readonly SKColor EmeraldDark = new(0x06, 0x50, 0x1e);
    public static readonly SKColor EmeraldLight = new(0x8a, 0xf0, 0x8a);
    public static readonly SKColor Ink = new(0x10, 0x10, 0x14);

    /// <summary>
    /// Replaces the alpha rather than multiplying it, so fading an already faded colour forgets the
    /// first fade. The cast drops the fraction: 0.25 gives 63.75 and so 63. Clamping holds values
    /// below 0 or above 1 to 0 and 255.
    /// </summary>
    public static SKColor Fade(this SKColor color, float alpha) => color.WithAlpha((byte)Math.Clamp(alpha * 255, 0, 255));
}
