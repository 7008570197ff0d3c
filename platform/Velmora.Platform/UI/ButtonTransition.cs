namespace Velmora.Platform.UI;

/// <summary>How a button shows its state on its image.</summary>
public enum ButtonTransition
{
    ColorTint,
    SpriteSwap,
}
