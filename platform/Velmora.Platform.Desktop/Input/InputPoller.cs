using System.Numerics;
using Raylib_cs;
using Velmora.Platform.Desktop.Window;
using Velmora.Platform.Scene;

namespace Velmora.Platform.Desktop.Input;

/// <summary>
/// Turns this frame's raylib input into the stage's pointer events: the left mouse button is the finger, mouse
/// movement drives hover, and bound keys tap named elements.
/// </summary>
public sealed class InputPoller(KeyTaps keyTaps)
{
    private Vector2 _lastMouse = new(float.NaN);

    public void Poll(Stage stage, Letterbox letterbox)
    {
        var mouse = Raylib.GetMousePosition();
        var position = letterbox.ToStage(mouse);
        if (mouse != _lastMouse)
        {
            _lastMouse = mouse;
            stage.Touch.Move(position);
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) stage.Touch.Press(position);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) stage.Touch.Release(position);

        for (var i = 0; i < keyTaps.Count; i++)
        {
            var (key, name) = keyTaps[i];
            if (!Raylib.IsKeyPressed(key)) continue;
            var target = stage.Find(name);
            if (target is null || !target.ActiveInHierarchy) continue;
            var centre = target.WorldPosition;
            stage.Touch.Press(centre);
            stage.Touch.Release(centre);
        }
    }
}
