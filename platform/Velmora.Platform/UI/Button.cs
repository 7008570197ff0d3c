/*
 * Turns pointer events and the Interactable flag into a visual state on TargetGraphic, and clicks
 * into calls of the OnClick actions. The pointer handlers and the Interactable setter change a
 * flag first and then call ApplyState, which reads State and either swaps the override sprite or
 * starts a tint fade. Update then carries that fade forward frame by frame. Start applies the
 * state without a fade, so the first picture is already right.
 */
using Velmora.Platform.Input;
using Velmora.Platform.Scene;

namespace Velmora.Platform.UI;

/// <summary>
/// A clickable image. Colour tint multiplies the image by the state's colour, fading over
/// <see cref="FadeSeconds"/>; sprite swap shows the pressed or disabled picture where one is given and the normal
/// picture otherwise.
/// </summary>
public sealed class Button : Component, IPointerHandler
{
    public const float FadeSeconds = 0.1f;
    public static readonly Color NormalColor = Color.White;
    public static readonly Color HighlightedColor = new(0.9607843f, 0.9607843f, 0.9607843f, 1);
    public static readonly Color PressedColor = new(0.7843137f, 0.7843137f, 0.7843137f, 1);
    public static readonly Color SelectedColor = HighlightedColor;
    public static readonly Color DisabledColor = new(0.7843137f, 0.7843137f, 0.7843137f, 0.5019608f);

    private bool _interactable = true;
    private bool _isPressed;
    private bool _isHovered;
    private Color _fadeFrom = Color.White;
    private Color _fadeTo = Color.White;
    /// <summary>
    /// Starting at the full duration means no fade is running until ApplyState resets this to 0.
    /// </summary>
    private float _fadeElapsed = FadeSeconds;

    public List<Action> OnClick { get; } = [];

    public Image? TargetGraphic { get; set; }

    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint;

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            ApplyState(instant: false);
        }
    }

    /// <summary>
    /// The order sets the priority: a disabled button shows as disabled even while pressed or
    /// hovered, and a press hides the hover.
    /// </summary>
    public ButtonState State =>
        !_interactable ? ButtonState.Disabled
        : _isPressed ? ButtonState.Pressed
        : _isHovered ? ButtonState.Highlighted
        : ButtonState.Normal;

    public static Color TintFor(ButtonState state) => state switch
    {
        ButtonState.Highlighted => HighlightedColor,
        ButtonState.Pressed => PressedColor,
        ButtonState.Selected => SelectedColor,
        ButtonState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    public override void Start() => ApplyState(instant: true);

    public override void Update(float deltaSeconds)
    {
        if (_fadeElapsed >= FadeSeconds || TargetGraphic is null) return;
        // The cap keeps t at 1 or below, so the tint ends on its target: two frames of 0.06 s give
        // 0.06, then 0.1 rather than 0.12.
        _fadeElapsed = MathF.Min(FadeSeconds, _fadeElapsed + deltaSeconds);
        var t = _fadeElapsed / FadeSeconds;
        TargetGraphic.Tint = new Color(
            _fadeFrom.R + (_fadeTo.R - _fadeFrom.R) * t, _fadeFrom.G + (_fadeTo.G - _fadeFrom.G) * t,
            _fadeFrom.B + (_fadeTo.B - _fadeFrom.B) * t, _fadeFrom.A + (_fadeTo.A - _fadeFrom.A) * t);
    }

    void IPointerHandler.OnPointerDown()
    {
        if (!_interactable) return;
        _isPressed = true;
        ApplyState(instant: false);
    }

    void IPointerHandler.OnPointerUp()
    {
        // Cleared even when the button was disabled during the press, so it does not look pressed
        // once enabled again.
        _isPressed = false;
        ApplyState(instant: false);
    }

    void IPointerHandler.OnPointerClick()
    {
        if (!_interactable) return;
        // Iterating over a copy lets an action add or remove OnClick entries; such changes count
        // from the next click.
        foreach (var action in OnClick.ToArray()) action();
    }

    void IPointerHandler.OnPointerEnter()
    {
        _isHovered = true;
        ApplyState(instant: false);
    }

    void IPointerHandler.OnPointerExit()
    {
        _isHovered = false;
        ApplyState(instant: false);
    }

    private void ApplyState(bool instant)
    {
        if (TargetGraphic is null) return;
        var state = State;
        if (Transition == ButtonTransition.SpriteSwap)
        {
            TargetGraphic.Tint = Color.White;
            TargetGraphic.OverrideSprite = state switch
            {
                ButtonState.Pressed => PressedSprite,
                ButtonState.Disabled => DisabledSprite,
                _ => null,
            };
            return;
        }
        // Fading from the tint now on screen, not from the previous state's colour, avoids a jump
        // when a new state interrupts a fade.
        _fadeFrom = TargetGraphic.Tint;
        _fadeTo = TintFor(state);
        _fadeElapsed = instant ? FadeSeconds : 0;
        if (instant) TargetGraphic.Tint = _fadeTo;
    }
}
