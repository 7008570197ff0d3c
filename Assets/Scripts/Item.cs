using System.Numerics;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;

namespace Velmora;

/// <summary>
/// One symbol cell of a reel: the strip stop it shows, and the pulse that highlights it after a win. A pulse runs
/// at least <see cref="MIN_PULSE_SECONDS"/> after one stop request; a second request ends it at once.
/// </summary>
public sealed class Item : Component
{
    private const float MIN_PULSE_SECONDS = 1.2f;

    /// <summary>Seconds from transparent to opaque; the same back again.</summary>
    private const float PULSE_HALF_PERIOD = 0.3f;

    private const float PULSE_GROWTH = 0.05f;

    public int index;
    public int type;
    public float timerEffect;
    public bool isRunningEffect;
    public bool isStopRequested;
    public Element? cover;

    public void SetIndex(int i) => index = i;

    public void SetType(int i) => type = i;

    public int GetIndex() => index;

    public void RunEffect()
    {
        // A pulse restarted before it ended would otherwise leave its old cover frozen over the new one.
        cover?.Destroy();
        cover = Game.CreateImage("effect", "Images/item_" + type + "_on", Vector2.Zero, ImageType.Sliced);
        cover.SetParent(Element);
        cover.SetAsFirstSibling();
        timerEffect = 0;
        isRunningEffect = true;
        isStopRequested = false;
    }

    public void StopEffect()
    {
        if (!isRunningEffect) return;
        if (isStopRequested) EndEffect();
        else isStopRequested = true;
    }

    public override void Update(float deltaSeconds)
    {
        if (!isRunningEffect) return;
        if (isStopRequested && timerEffect > MIN_PULSE_SECONDS)
        {
            EndEffect();
            return;
        }
        timerEffect += deltaSeconds;
        var u = timerEffect / PULSE_HALF_PERIOD;
        var r = u - 2 * MathF.Floor(u / 2);
        var q = 1 - MathF.Abs(r - 1);
        var grown = 1 + PULSE_GROWTH * q;
        Element.Scale = new Vector2(grown, grown);
        if (cover?.GetComponent<Image>() is { } image) image.Color = Color.White with { A = q };
    }

    private void EndEffect()
    {
        Element.DetachChildren();
        cover?.Destroy();
        cover = null;
        Element.Scale = Vector2.One;
        timerEffect = 0;
        isRunningEffect = false;
    }
}
