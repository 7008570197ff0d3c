using System.Numerics;
using Velmora.Platform.Resources;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;

namespace Velmora;

/// <summary>A falling, spinning coin of the win celebration; it destroys itself below the window.</summary>
public sealed class Coin : Component
{
    private static readonly string[] s_pictures = ["Images/coin_1", "Images/coin_2", "Images/coin_3"];

    /// <summary>Half the window height, design pixels.</summary>
    private float _height;

    /// <summary>Falling speed, design pixels per second.</summary>
    private float _speed;

    /// <summary>Spin about the axis facing the viewer, degrees per second.</summary>
    private float _rotation;

    /// <summary>Puts the coin into <paramref name="view"/> 50 pixels above the top of a window of the given size.</summary>
    public void Drop(Element view, float height, float width)
    {
        var random = view.Stage!.Random;
        _height = height;
        _speed = random.Range(700f, 1400f);
        _rotation = random.Range(360f, 1080f);
        Element.SetParent(view);
        Element.LocalPosition = new Vector2(random.Range(-width * 0.5f, width * 0.5f), height + 50);
        var scale = random.Range(1f, 1.5f);
        Element.Scale = new Vector2(scale, scale);
    }

    public override void Start()
    {
        var image = Element.AddComponent<Image>();
        image.Sprite = ResourceCatalog.Shipped.LoadSprite(s_pictures[Stage!.Random.Range(1, 4) - 1]);
        // Coins fall over the buttons and must never block them.
        image.RaycastTarget = false;
        Element.Size = image.Sprite.Size;
    }

    public override void Update(float deltaSeconds)
    {
        Element.LocalPosition -= new Vector2(0, _speed * deltaSeconds);
        Element.RotationDegrees += _rotation * deltaSeconds;
        if (Element.LocalPosition.Y < -_height) Element.Destroy();
    }
}
