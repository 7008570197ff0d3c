using System.Numerics;
using Velmora.Platform.Input;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;

namespace Velmora;

/// <summary>
/// Lays a picture over its element and fades it in and out once a second on the global running clock, so every
/// blink pulses in phase. A press on the element (or its cover) pauses it; the release resumes it.
/// </summary>
public sealed class Blink : Component, IPointerHandler
{
    private static readonly Color s_transparent = new(1, 1, 1, 0);

    public Element? cover;
    public bool isBlinking;
    public bool isPaused;

    /// <summary>Lays the picture at resource path <paramref name="sprite"/> over the element and starts pulsing.</summary>
    public void StartBlink(string sprite)
    {
        if (isBlinking) return;
        cover = Game.CreateImage(Element.Name + " Blink", sprite, Vector2.Zero, s_transparent, ImageType.Sliced);
        cover.SetParent(Element);
        isBlinking = true;
    }

    public void PauseBlink()
    {
        if (isPaused || !isBlinking) return;
        SetCoverAlpha(0);
        isPaused = true;
    }

    public void ResumeBlick() => isPaused = false;

    void IPointerHandler.OnPointerDown() => PauseBlink();

    void IPointerHandler.OnPointerUp() => ResumeBlick();

    public override void Update(float deltaSeconds)
    {
        if (!isBlinking || isPaused) return;
        SetCoverAlpha(TriangleWave(Stage!.Clock.RunningSeconds));
    }

    /// <summary>0 at every whole second, 1 at every half second, linear in between.</summary>
    public static float TriangleWave(double seconds)
    {
        var phase = 2 * seconds % 2;
        return (float)(1 - Math.Abs(phase - 1));
    }

    private void SetCoverAlpha(float alpha)
    {
        if (cover?.GetComponent<Image>() is { } image) image.Color = s_transparent with { A = alpha };
    }
}
