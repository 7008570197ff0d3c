/*
 * Builds a fixed set of elements under the stage root: background, machine, three outlined texts,
 * a masked reel window, a turned coin and a spin button. Picture and Text create and attach an
 * element with its Image or Label, and the caller then adjusts position and details on what they
 * return. After Compose returns, the only thing still active from here is the button's click
 * handler, which counts up the credits text.
 */
using System.Numerics;
using Velmora.Platform.Desktop.Window;
using Velmora.Platform.Resources;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;

namespace Velmora.App;

/// <summary>A stand-in scene built from the core widgets, shown until the game composes its own.</summary>
public static class DemoScene
{
    public static void Compose(Stage stage)
    {
        var catalog = ResourceCatalog.Shipped;
        // The background takes the design size for the current screen, while the machine keeps its
        // sprite's own size.
        var windowSize = Letterbox.DesignSizeOf(stage.Services.Screen);

        var background = Picture("Background", catalog.LoadSprite("Images/bg"), windowSize, stage.Root);
        background.GetComponent<Image>()!.Type = ImageType.Sliced;
        var machineSprite = catalog.LoadSprite("Images/machine");
        Picture("Machine", machineSprite, machineSprite.Size, stage.Root);

        var title = Text("Title", "Fonts/Titania-Regular", "VELMORA", 72, new Color(1, 0.85f, 0.3f, 1),
            new Vector2(560, 100), stage.Root);
        title.LocalPosition = new Vector2(0, 440);
        Outlined(title, new Color(0, 0, 0, 0.7f), new Vector2(2, -2));

        var credits = Text("Credits Number", "Fonts/Digital-7MonoA", "1,234,567", 48, new Color(1, 0.2f, 0.2f, 1),
            new Vector2(300, 60), stage.Root);
        credits.LocalPosition = new Vector2(0, -260);
        // Overrides the centring set by Text, so the last digit keeps its place when the number
        // gets wider.
        credits.GetComponent<Label>()!.Anchor = TextAnchor.MiddleRight;
        Outlined(credits, new Color(0.5882353f, 0, 0, 1), new Vector2(1, -1));

        var caption = Text("Caption", "Fonts/Exo2-Bold",
            "★ Free credits every hour ★\n<size=20><color=#FFD54AFF>No cash value.</color> Tap SPIN or press Space.</size>",
            28, Color.White, new Vector2(520, 110), stage.Root);
        caption.LocalPosition = new Vector2(0, -360);
        Outlined(caption, new Color(0, 0, 0, 0.7f), new Vector2(1, -1));

        // A masked window with symbols reaching past its edges, as a reel shows them.
        var reelWindow = new Element("Reel Window") { Size = new Vector2(170, 200), LocalPosition = new Vector2(0, 40) };
        reelWindow.AddComponent<Image>().Color = Color.Black;
        // Clips the symbols added below as children; they must be parented to this window, not to
        // the root, for that.
        reelWindow.AddComponent<RectMask>();
        reelWindow.SetParent(stage.Root);
        for (var i = 0; i < 4; i++)
        {
            // Loads item_5 to item_8 at heights 130, 40, -50 and -140. The step of 90 leaves 10
            // between symbols 80 high, and the four span 350 in a window of 200, so some must be
            // clipped.
            var symbol = Picture($"Symbol {i}", catalog.LoadSprite($"Images/item_{i + 5}"), new Vector2(150, 80), reelWindow);
            symbol.LocalPosition = new Vector2(0, 130 - i * 90);
        }

        var coin = Picture("Coin", catalog.LoadSprite("Images/coin_1"), new Vector2(48, 48), stage.Root);
        coin.LocalPosition = new Vector2(-200, -470);
        coin.RotationDegrees = 30;
        coin.Scale = new Vector2(1.5f, 1.5f);

        // Captured by the click handler, so it lives on after Compose returns and each composed
        // scene counts for itself.
        var spins = 0;
        // The same name that PlayCommand.Open binds Space and Enter to, which the caption's "press
        // Space" relies on.
        var spin = Picture("Spin Button", catalog.LoadSprite("Images/bt_spin"), new Vector2(208, 152), stage.Root);
        spin.LocalPosition = new Vector2(180, -470);
        spin.GetComponent<Image>()!.Type = ImageType.Sliced;
        var button = spin.AddComponent<Button>();
        // The swap to the pressed sprite needs a graphic to act on: the Image that Picture has
        // already added.
        button.TargetGraphic = spin.GetComponent<Image>();
        button.Transition = ButtonTransition.SpriteSwap;
        button.PressedSprite = catalog.LoadSprite("Images/bt_spin_on");
        var counter = credits.GetComponent<Label>()!;
        // The first click shows 1,234,568. The separators follow the player's culture, so they may
        // differ from those in the starting text.
        button.OnClick.Add(() => counter.Text = (1_234_567 + ++spins).ToString("N0", stage.Services.Locale.Culture));
    }

    /// <summary>
    /// The element always carries an Image, which is why callers can use GetComponent without a
    /// null check.
    /// </summary>
    private static Element Picture(string name, Sprite sprite, Vector2 size, Element parent)
    {
        var element = new Element(name) { Size = size };
        element.AddComponent<Image>().Sprite = sprite;
        element.SetParent(parent);
        return element;
    }

    private static Element Text(string name, string font, string text, int size, Color color, Vector2 rect,
        Element parent)
    {
        var element = new Element(name) { Size = rect };
        var label = element.AddComponent<Label>();
        label.Font = font;
        label.Text = text;
        // One size serves as both the normal size and the upper limit for best fit, so a text can
        // shrink to its box but not grow beyond the size asked for.
        label.FontSize = label.BestFitMaxSize = size;
        label.BestFit = true;
        label.Color = color;
        label.Anchor = TextAnchor.MiddleCenter;
        element.SetParent(parent);
        return element;
    }

    /// <summary>
    /// The sign of the distance sets the direction on each axis; callers pass x positive and y
    /// negative.
    /// </summary>
    private static void Outlined(Element element, Color color, Vector2 distance)
    {
        var outline = element.AddComponent<Outline>();
        outline.EffectColor = color;
        outline.EffectDistance = distance;
    }
}
