namespace Velmora.Platform.UI;

/// <summary>Where text sits in its rectangle; numbered 0 to 8 in this order.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
