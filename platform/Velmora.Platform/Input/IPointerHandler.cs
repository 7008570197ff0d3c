namespace Velmora.Platform.Input;

/// <summary>
/// A component that takes pointer events. The press goes to the handlers of the nearest element, among the
/// topmost touch target and its ancestors, that has any; the release and the click go to that same element.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    void OnPointerUp() { }

    /// <summary>Released over the element that took the press.</summary>
    void OnPointerClick() { }

    void OnPointerEnter() { }

    void OnPointerExit() { }
}
