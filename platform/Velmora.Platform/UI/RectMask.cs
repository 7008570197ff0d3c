using Velmora.Platform.Scene;

namespace Velmora.Platform.UI;

/// <summary>Children of the element are drawn, and can be touched, only inside its rectangle.</summary>
public sealed class RectMask : Component
{
    public RectMask() => WantsUpdate = false;
}
