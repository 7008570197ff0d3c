using System.Numerics;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;

namespace Velmora.Platform.Input;

/// <summary>
/// Routes pointer events in stage coordinates (design pixels, origin at the window's centre, y up). Hit tests go
/// front to back in drawing order, are clipped by <see cref="RectMask"/>s, and stop at the first touch target:
/// an enabled image that is a raycast target on an active element. Labels are never targets.
/// </summary>
public sealed class TouchRouter(Stage stage)
{
    private readonly Queue<(PointerAction Action, Vector2 Position)> _queue = new();
    private Element? _pressed;
    private Element? _hovered;

    private enum PointerAction { Down, Up, Move }

    public void Press(Vector2 position) => _queue.Enqueue((PointerAction.Down, position));

    public void Release(Vector2 position) => _queue.Enqueue((PointerAction.Up, position));

    public void Move(Vector2 position) => _queue.Enqueue((PointerAction.Move, position));

    /// <summary>The topmost touch target under <paramref name="position"/>, or null.</summary>
    public Element? HitTest(Vector2 position)
    {
        Element? hit = null;
        HitTest(stage.Root, position, ref hit);
        return hit;
    }

    /// <summary>The element whose handlers a press on <paramref name="position"/> reaches, or null.</summary>
    public Element? HandlerAt(Vector2 position)
    {
        for (var e = HitTest(position); e is not null; e = e.Parent)
            if (HasHandler(e)) return e;
        return null;
    }

    internal void ProcessQueued()
    {
        while (_queue.TryDequeue(out var pointer))
        {
            switch (pointer.Action)
            {
                case PointerAction.Down:
                    _pressed = HandlerAt(pointer.Position);
                    if (_pressed is not null) Send(_pressed, static h => h.OnPointerDown());
                    break;
                case PointerAction.Up:
                    var pressed = _pressed;
                    _pressed = null;
                    if (pressed is null || pressed.IsDestroyed) break;
                    Send(pressed, static h => h.OnPointerUp());
                    if (HandlerAt(pointer.Position) == pressed) Send(pressed, static h => h.OnPointerClick());
                    break;
                case PointerAction.Move:
                    var over = HandlerAt(pointer.Position);
                    if (over == _hovered) break;
                    if (_hovered is { IsDestroyed: false }) Send(_hovered, static h => h.OnPointerExit());
                    _hovered = over;
                    if (over is not null) Send(over, static h => h.OnPointerEnter());
                    break;
            }
        }
    }

    private static void HitTest(Element element, Vector2 position, ref Element? hit)
    {
        if (!element.Active) return;
        var inside = Contains(element, position);
        if (inside && element.GetComponent<Image>() is { Enabled: true, RaycastTarget: true }) hit = element;
        if (!inside && element.GetComponent<RectMask>() is not null) return;
        foreach (var child in element.Children) HitTest(child, position, ref hit);
    }

    public static bool Contains(Element element, Vector2 position)
    {
        if (!Matrix3x2.Invert(element.WorldTransform, out var inverse)) return false;
        var local = Vector2.Transform(position, inverse);
        var half = element.Size / 2;
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y;
    }

    private static bool HasHandler(Element element)
    {
        foreach (var component in element.Components)
            if (component is IPointerHandler && !component.Destroyed) return true;
        return false;
    }

    private static void Send(Element element, Action<IPointerHandler> send)
    {
        foreach (var component in element.Components.ToArray())
            if (component is IPointerHandler handler && !component.Destroyed) send(handler);
    }
}
