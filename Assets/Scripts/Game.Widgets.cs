/*
 * Turns names, resource paths, sizes and colours into elements that carry an Image, Button, Label
 * or Outline. The path overload of CreateImage loads the sprite and hands it to the sprite
 * overload, which does the building; the shorter overloads only supply white. Images and buttons
 * share IsNativeSize and NativeSize to choose between the picture's own size and the requested
 * one. The methods are static and store nothing on Game, so Blink can call them too.
 */
using System.Numerics;
using Velmora.Platform.Resources;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;

namespace Velmora;

/// <summary>
/// The factory every screen is built with. Each operation makes one unattached element; the caller attaches it
/// to its parent, places it and keeps a reference where it needs one. A size of (0, 0) means the picture's
/// native size; "" stands for no picture, no name or no state picture.
/// </summary>
public partial class Game
{
    /// <summary>Squared length below which a requested size counts as (0, 0).</summary>
    private const float NATIVE_SIZE_EPSILON = 9.9999994e-11f;

    /// <summary>
    /// An empty path becomes a null sprite, which leaves the image as a plain area of its colour,
    /// as behind the reels.
    /// </summary>
    public static Element CreateImage(string name, string file, Vector2 image_size, Color color, ImageType type) =>
        CreateImage(name, file == "" ? null : ResourceCatalog.Shipped.LoadSprite(file), image_size, color, type);

    public static Element CreateImage(string name, string file, Vector2 image_size, ImageType type) =>
        CreateImage(name, file, image_size, Color.White, type);

    public static Element CreateImage(string name, Sprite? sprite, Vector2 image_size, Color color, ImageType type)
    {
        var element = new Element(name);
        var image = element.AddComponent<Image>();
        if (sprite is not null) image.Sprite = sprite;
        if (IsNativeSize(image_size))
        {
            // The type argument is not applied on this path; it matters only when a size is
            // requested.
            element.Size = NativeSize(image);
        }
        else
        {
            image.Type = type;
            element.Size = image_size;
        }
        image.Color = color;
        return element;
    }

    public static Element CreateImage(string name, Sprite? sprite, Vector2 image_size, ImageType type) =>
        CreateImage(name, sprite, image_size, Color.White, type);

    public static Element CreateButton(string name, string file, Vector2 size, Color color, Action? callback,
        string pressed, string disabled)
    {
        var element = new Element();
        // With an empty name the element keeps the one its constructor gave it.
        if (name != "") element.Name = name;
        var image = element.AddComponent<Image>();
        if (file != "") image.Sprite = ResourceCatalog.Shipped.LoadSprite(file);
        image.Color = color;
        if (IsNativeSize(size))
        {
            element.Size = NativeSize(image);
        }
        else
        {
            element.Size = size;
            image.Type = ImageType.Sliced;
        }

        var button = element.AddComponent<Button>();
        // The button swaps state pictures on this graphic, so it must be the image created above.
        button.TargetGraphic = image;
        if (callback is not null) button.OnClick.Add(callback);
        // One state picture is enough to switch to sprite swapping; with neither, as for the
        // settings button, the default transition stays.
        if (pressed != "" || disabled != "")
        {
            if (pressed != "") button.PressedSprite = ResourceCatalog.Shipped.LoadSprite(pressed);
            if (disabled != "") button.DisabledSprite = ResourceCatalog.Shipped.LoadSprite(disabled);
            button.Transition = ButtonTransition.SpriteSwap;
        }
        return element;
    }

    public static Element CreateButton(string name, string file, Vector2 size, Action? callback, string pressed,
        string disabled) =>
        CreateButton(name, file, size, Color.White, callback, pressed, disabled);

    public static Element CreateLabel(string name, string font, string label, int font_size, Color color,
        Vector2 label_size, TextAnchor anchor, float line_space)
    {
        var element = new Element();
        if (name != "") element.Name = name;
        var text = element.AddComponent<Label>();
        text.Font = font;
        text.Text = label;
        // Zero or less leaves the label's own font size and upper limit in place.
        if (font_size > 0)
        {
            text.FontSize = font_size;
            text.BestFitMaxSize = font_size;
        }
        // Long text shrinks from font_size towards 10 to fit label_size, so a growing number stays
        // inside its counter.
        text.BestFit = true;
        text.BestFitMinSize = 10;
        text.Color = color;
        text.Anchor = anchor;
        element.Size = label_size;
        text.LineSpacing = line_space;
        return element;
    }

    public static Outline AddOutline(Element element, Color color) => AddOutline(element, color, new Vector2(1, -1));

    public static Outline AddOutline(Element element, Color color, Vector2 distance)
    {
        var outline = element.AddComponent<Outline>();
        outline.EffectColor = color;
        outline.EffectDistance = distance;
        return outline;
    }

    /// <summary>
    /// Compares squares to avoid a root; the limit is a length of about 0.00001. Both sides must be
    /// near zero: (0, 54) gives 2916 and counts as a requested size.
    /// </summary>
    private static bool IsNativeSize(Vector2 size) => size.X * size.X + size.Y * size.Y < NATIVE_SIZE_EPSILON;

    /// <summary>
    /// Without a sprite there is nothing to measure, so the element gets size (0, 0).
    /// </summary>
    private static Vector2 NativeSize(Image image) => image.Sprite?.Size ?? Vector2.Zero;
}
