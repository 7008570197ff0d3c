using Velmora.Platform.Scene;

namespace Velmora.Platform.UI;

/// <summary>Draws a sprite (or a plain rectangle without one) over the element's rectangle.</summary>
public sealed class Image : Component
{
    private Sprite? _sprite;
    private Sprite? _overrideSprite;
    private Color _color = Color.White;
    private Color _tint = Color.White;
    private ImageType _type;
    private bool _enabled = true;

    public Image() => WantsUpdate = false;

    public Sprite? Sprite
    {
        get => _sprite;
        set { if (_sprite != value) { _sprite = value; Invalidate(); } }
    }

    /// <summary>Shown instead of <see cref="Sprite"/> when set (a button's pressed or disabled picture).</summary>
    public Sprite? OverrideSprite
    {
        get => _overrideSprite;
        set { if (_overrideSprite != value) { _overrideSprite = value; Invalidate(); } }
    }

    public Sprite? ActiveSprite => _overrideSprite ?? _sprite;

    public Color Color
    {
        get => _color;
        set { if (_color != value) { _color = value; Invalidate(); } }
    }

    /// <summary>A button's colour-tint feedback, multiplied into <see cref="Color"/> when drawn.</summary>
    public Color Tint
    {
        get => _tint;
        set { if (_tint != value) { _tint = value; Invalidate(); } }
    }

    public Color DrawColor => _color * _tint;

    public ImageType Type
    {
        get => _type;
        set { if (_type != value) { _type = value; Invalidate(); } }
    }

    /// <summary>A disabled image is neither drawn nor a touch target.</summary>
    public bool Enabled
    {
        get => _enabled;
        set { if (_enabled != value) { _enabled = value; Invalidate(); } }
    }

    /// <summary>Whether a tap on this image stops here (it then goes to the nearest handler above).</summary>
    public bool RaycastTarget { get; set; } = true;
}
