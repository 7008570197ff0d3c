using System.Numerics;
using Velmora.Platform.Scene;

namespace Velmora.Platform.UI;

/// <summary>
/// Draws the element's image or label four more times behind itself in <see cref="EffectColor"/>, shifted by
/// <see cref="EffectDistance"/> to the upper left, upper right, lower left and lower right. The copies' alpha is
/// multiplied by the element's own.
/// </summary>
public sealed class Outline : Component
{
    public Outline() => WantsUpdate = false;

    public Color EffectColor { get; set; } = new(0, 0, 0, 0.5f);

    public Vector2 EffectDistance { get; set; } = new(1, -1);
}
