namespace Velmora.Platform.UI;

public enum ImageType
{
    /// <summary>The picture is stretched to the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: the borders keep their size, the middle stretches.</summary>
    Sliced,
}
