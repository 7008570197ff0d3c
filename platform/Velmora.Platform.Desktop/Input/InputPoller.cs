using System.Numerics;
using Raylib_cs;
using Velmora.Platform.Desktop.Window;
using Velmora.Platform.Scene;

namespace Velmora.Platform.Desktop.Input;

/// <summary>
/// Turns this frame's raylib input into the stage's pointer events: the left mouse button is the finger, mouse
/// movement drives hover, and bound keys (typed or injected) tap named elements.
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

        // The queue keeps presses released again before this poll, which the key-state check misses.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            Route(stage, key);
        while (keyTaps.TryTakeInjected(out var injected)) Route(stage, injected);
    }

    private void Route(Stage stage, KeyboardKey key)
    {
        for (var i = 0; i < keyTaps.Count; i++)
            if (keyTaps[i].Key == key) Tap(stage, keyTaps[i].ElementName);
    }

    private static void Tap(Stage stage, string elementName)
    {
        var target = stage.Find(elementName);
        if (target is null || !target.ActiveInHierarchy) return;
        var centre = target.WorldPosition;
        stage.Touch.Press(centre);
        stage.Touch.Release(centre);
    }
}
