/*
 * Checks the factory methods on Game that build images, buttons, labels and outlines. Tests of
 * plain properties read the new element directly, while tests of presses, taps and fades first put
 * it on the headless stage with Place, then drive input and frames through _host. Sizes taken from
 * a picture are looked up in the shipped catalog, so changing the art does not break the tables.
 */
using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Resources;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;
using Xunit;

namespace Velmora.Tests.Widgets;

public sealed class WidgetFactoryTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>Stands for the picture's own size in the tables, whatever the art's current dimensions.</summary>
    private const float Native = float.NaN;

    /// <summary>
    /// NaN equals nothing, itself included, so it has to be found with IsNaN. Only the width is
    /// tested; a row must therefore give Native for both sizes or for neither.
    /// </summary>
    private static Vector2 Expected(string picture, float width, float height) =>
        float.IsNaN(width) ? ResourceCatalog.Shipped.LoadSprite(picture).Size : new Vector2(width, height);

    /// <summary>
    /// A size of zero, or as near to it as 0.000001, means the picture's own size and turns the
    /// requested Sliced into Simple. Any real size keeps the type that was passed.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, ImageType.Sliced, Native, Native, ImageType.Simple)]
    [InlineData(0.000001f, 0f, ImageType.Sliced, Native, Native, ImageType.Simple)]
    [InlineData(200f, 50f, ImageType.Sliced, 200f, 50f, ImageType.Sliced)]
    [InlineData(200f, 50f, ImageType.Simple, 200f, 50f, ImageType.Simple)]
    public void ImageTakesNativeSizeIgnoringTypeOrTheGivenSizeAndType(float width, float height, ImageType type,
        float expectedWidth, float expectedHeight, ImageType expectedType)
    {
        var element = Game.CreateImage("Box", "Images/bt_blue", new Vector2(width, height), type);

        Assert.Equal("Box", element.Name);
        Assert.Equal(Expected("Images/bt_blue", expectedWidth, expectedHeight), element.Size);
        var image = element.GetComponent<Image>()!;
        Assert.Equal(expectedType, image.Type);
        Assert.Equal("Images/bt_blue", image.Sprite!.Path);
        Assert.Equal(Color.White, image.Color);
    }

    /// <summary>
    /// An empty path means no picture and is not looked up; a path that names nothing throws, as
    /// the next test shows.
    /// </summary>
    [Fact]
    public void ImageWithoutFileIsAPlainRectangleOfItsColour()
    {
        var element = Game.CreateImage("Reel Box", "", new Vector2(622, 380), Color.Black, ImageType.Sliced);

        var image = element.GetComponent<Image>()!;
        Assert.Null(image.Sprite);
        Assert.Equal(Color.Black, image.Color);
        Assert.Equal(new Vector2(622, 380), element.Size);
    }

    [Fact]
    public void MissingPictureNamesItsPath()
    {
        // The error comes from the creation itself, not later when the image is drawn.
        var error = Assert.Throws<MissingResourceException>(
            () => Game.CreateImage("x", "Images/no_such_picture", Vector2.Zero, ImageType.Sliced));
        Assert.Equal("Images/no_such_picture", error.ResourcePath);
    }

    /// <summary>
    /// CreateButton takes no image type: a given size makes the picture Sliced, while a zero size
    /// falls back to the native size and Simple, as for images.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, Native, Native, ImageType.Simple)]
    [InlineData(300f, 90f, 300f, 90f, ImageType.Sliced)]
    public void SizedButtonIsAlwaysSliced(float width, float height, float expectedWidth, float expectedHeight,
        ImageType expectedType)
    {
        var element = Game.CreateButton("Spin", "Images/bt_spin", new Vector2(width, height), null, "", "");

        Assert.Equal(Expected("Images/bt_spin", expectedWidth, expectedHeight), element.Size);
        var image = element.GetComponent<Image>()!;
        Assert.Equal(expectedType, image.Type);
        Assert.Same(image, element.GetComponent<Button>()!.TargetGraphic);
    }

    /// <summary>
    /// Passing a pressed picture selects SpriteSwap. With the disabled path left empty the button
    /// falls back to its normal picture, and DrawColor stays white because this transition does not
    /// tint.
    /// </summary>
    [Fact]
    public void SpriteSwapWithOnlyAPressedPictureShowsTheNormalOneWhenNotInteractable()
    {
        var element = Place(Game.CreateButton("Spin", "Images/bt_spin", Vector2.Zero, null, "Images/bt_spin_on", ""));
        var button = element.GetComponent<Button>()!;
        var image = element.GetComponent<Image>()!;
        _host.RunFrames(1);

        _host.Press("Spin");
        Assert.Equal("Images/bt_spin_on", image.ActiveSprite!.Path);

        _host.Release("Spin");
        button.Interactable = false;
        Assert.Equal(ButtonTransition.SpriteSwap, button.Transition);
        Assert.Equal("Images/bt_spin", image.ActiveSprite!.Path);
        Assert.Equal(Color.White, image.DrawColor);
    }

    /// <summary>
    /// With neither a pressed nor a disabled picture the button uses ColorTint, which changes the
    /// colour over FadeSeconds.
    /// </summary>
    [Fact]
    public void ColourTintDarkensWhilePressedAndFadesToHalfTransparentWhenNotInteractable()
    {
        var element = Place(Game.CreateButton("Ok", "Images/bt_green", new Vector2(200, 80), null, "", ""));
        var button = element.GetComponent<Button>()!;
        var image = element.GetComponent<Image>()!;
        _host.RunFrames(1);
        Assert.Equal(ButtonTransition.ColorTint, button.Transition);

        _host.Press("Ok");
        // Right after the press the fade has not finished, so an instant colour change would fail
        // here.
        Assert.NotEqual(Button.PressedColor, image.Tint);
        _host.RunSeconds(Button.FadeSeconds);
        Assert.Equal(Button.PressedColor, image.Tint);

        _host.Release("Ok");
        button.Interactable = false;
        // The extra 0.02 seconds is a little more than one frame, so the fade has surely ended
        // when the tint is read.
        _host.RunSeconds(Button.FadeSeconds + 0.02);
        Assert.Equal(Button.DisabledColor, image.Tint);
    }

    /// <summary>
    /// The font size is also the best-fit maximum, so 24 gives a range of 10 to 24. Zero selects
    /// the label's default size and its separate default maximum.
    /// </summary>
    [Theory]
    [InlineData(24, 24, 24)]
    [InlineData(0, Label.DefaultFontSize, Label.DefaultBestFitMaxSize)]
    public void LabelFitsBetweenTenAndItsFontSize(int fontSize, int expectedSize, int expectedMax)
    {
        var color = new Color(1, 0.5f, 0, 1);
        var element = Game.CreateLabel("Caption", "Fonts/Exo2-Bold", "Hello", fontSize, color, new Vector2(300, 40),
            TextAnchor.MiddleRight, 0.9f);

        var label = element.GetComponent<Label>()!;
        Assert.Equal(("Fonts/Exo2-Bold", "Hello"), (label.Font, label.Text));
        Assert.Equal((expectedSize, expectedMax, 10, true), (label.FontSize, label.BestFitMaxSize,
            label.BestFitMinSize, label.BestFit));
        Assert.Equal((color, TextAnchor.MiddleRight, 0.9f), (label.Color, label.Anchor, label.LineSpacing));
        Assert.Equal(new Vector2(300, 40), element.Size);
    }

    [Fact]
    public void TapOnALabelReachesTheButtonUnderIt()
    {
        var clicks = 0;
        Place(Game.CreateButton("Ok", "Images/bt_green", new Vector2(200, 80), () => clicks++, "", ""));
        // Added later and with the same size, the caption covers the whole button, so the click
        // counts only if the label lets the tap through.
        Place(Game.CreateLabel("Ok Caption", "Fonts/Exo2-Bold", "OK", 30, Color.White, new Vector2(200, 80),
            TextAnchor.MiddleCenter, 1));

        _host.Tap("Ok Caption");

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Unlike a label, an image catches the tap and hands it up its parents. As a sibling over the
    /// button it blocks the click; as the button's child it passes it on.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TapOnAnImageReachesOnlyItsAncestors(bool imageIsChildOfButton, int expectedClicks)
    {
        var clicks = 0;
        var button = Place(Game.CreateButton("Ok", "Images/bt_green", new Vector2(200, 80), () => clicks++, "", ""));
        var cover = Game.CreateImage("Cover", "Images/star", Vector2.Zero, ImageType.Sliced);
        cover.SetParent(imageIsChildOfButton ? button : _host.Stage.Root);

        _host.Tap("Cover");

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void OutlineDefaultsToOnePixelDownRight()
    {
        var label = Game.CreateLabel("", "Fonts/Exo2-Bold", "7", 20, Color.White, new Vector2(40, 40),
            TextAnchor.MiddleCenter, 1);
        var shadow = new Color(0, 0, 0, 0.7f);

        var outline = Game.AddOutline(label, shadow);
        var wide = Game.AddOutline(label, shadow, new Vector2(2, -2));

        // Read after the second outline was added to the same label, so this also shows that the
        // first one keeps its own distance.
        Assert.Equal((shadow, new Vector2(1, -1)), (outline.EffectColor, outline.EffectDistance));
        Assert.Equal(new Vector2(2, -2), wide.EffectDistance);
    }

    /// <summary>
    /// Input and frames reach only elements under the stage root. The same element is returned, so
    /// creation and placing fit in one expression.
    /// </summary>
    private Element Place(Element element)
    {
        element.SetParent(_host.Stage.Root);
        return element;
    }
}
