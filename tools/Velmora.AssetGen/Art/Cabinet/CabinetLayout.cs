using SkiaSharp;

namespace Velmora.AssetGen.Art.Cabinet;

/// <summary>
/// Where the game places its pieces on the cabinet, in the cabinet's own coordinates (centre origin, y up), and the
/// conversion to picture coordinates (top-left origin, y down).
/// </summary>
public static class CabinetLayout
{
    public const int Width = 640;
    public const int Height = 1136;

    public static readonly SKRect ReelBox = Centred(0, -150, 622, 380);
    public const float ReelY = -110;
    public static readonly float[] ReelX = [-197, 0, 197];
    public const float ReelWidth = 170;
    public const float ReelHeight = 260;
    public const float RowSpacing = 90;
    public static readonly float[] LampX = [-300, -98.5f, 98.5f, 300];
    public static readonly float[] LampY = [-210, -110, -10];

    public const float CounterY = -280;
    public const float CounterHeight = 54;
    public const float CaptionDrop = 37;
    public static readonly (float X, float Width)[] Counters = [(240, 72), (90, 150), (-150, 250)];

    public const float ButtonY = -400;
    public static readonly float[] ButtonX = [240, 110, -10, -135, -250];

    /// <summary>The top of the reel box: everything above it is marquee and glass.</summary>
    public static float GlassBottom => ReelBox.Top;

    public static SKPoint ToPicture(float x, float y) => new(Width / 2f + x, Height / 2f - y);

    /// <summary>A rectangle of the given size centred at (x, y) in cabinet coordinates, as picture coordinates.</summary>
    public static SKRect Centred(float x, float y, float width, float height)
    {
        var centre = ToPicture(x, y);
        return new SKRect(centre.X - width / 2, centre.Y - height / 2, centre.X + width / 2, centre.Y + height / 2);
    }
}
