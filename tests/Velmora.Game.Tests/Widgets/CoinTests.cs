/*
 * Checks the Coin component, which drops a randomly placed and scaled coin picture down the view.
 * One test follows the fall frame by frame until the element destroys itself, for several seeds;
 * the other checks the picture and that taps go through it.
 */
using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;
using Xunit;

namespace Velmora.Tests.Widgets;

public sealed class CoinTests
{
    private const float HALF_HEIGHT = 568;
    private const float WIDTH = 640;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FallsFromAboveTheTopAndIsDestroyedInTheFirstFrameBelowTheBottom(int seed)
    {
        var host = new HeadlessHost(random: new SeededRandom(seed));
        var view = new Element("GameView");
        view.SetParent(host.Stage.Root);
        var element = new Element("Coin");
        var coin = element.AddComponent<Coin>();

        coin.Drop(view, HALF_HEIGHT, WIDTH);

        Assert.Same(view, element.Parent);
        // The start is 50 above the top edge, here 568 + 50 = 618.
        Assert.Equal(HALF_HEIGHT + 50, element.LocalPosition.Y);
        Assert.InRange(element.LocalPosition.X, -WIDTH / 2, WIDTH / 2);
        Assert.InRange(element.Scale.X, 1, 1.5f);
        Assert.Equal(element.Scale.X, element.Scale.Y);

        var lastY = element.LocalPosition.Y;
        while (!element.IsDestroyed)
        {
            // At this point lastY is the height before the latest frame. A coin that survived a
            // frame below the bottom would fail here one pass later, which pins destruction to the
            // first such frame.
            Assert.True(lastY >= -HALF_HEIGHT);
            lastY = element.LocalPosition.Y;
            host.RunFrames(1);
            Assert.True(element.LocalPosition.Y < lastY);
        }
        Assert.True(element.LocalPosition.Y < -HALF_HEIGHT);
        Assert.True(lastY >= -HALF_HEIGHT);
    }

    [Fact]
    public void ShowsACoinPictureThatDoesNotBlockTaps()
    {
        var host = new HeadlessHost();
        var clicks = 0;
        var button = Game.CreateButton("Spin Button", "Images/bt_spin", new Vector2(640, 1136), () => clicks++, "", "");
        button.SetParent(host.Stage.Root);
        var element = new Element("Coin");
        var coin = element.AddComponent<Coin>();
        coin.Drop(host.Stage.Root, HALF_HEIGHT, WIDTH);
        host.RunFrames(1);

        var image = element.GetComponent<Image>()!;
        Assert.StartsWith("Images/coin_", image.Sprite!.Path);
        Assert.Equal(image.Sprite.Size, element.Size);
        Assert.NotEqual(0, element.RotationDegrees);

        // Moves the coin to the middle of a button as large as the whole 640 × 1136 view, so a tap
        // aimed at the coin must reach the button to be counted.
        element.LocalPosition = Vector2.Zero;
        host.Tap("Coin");
        Assert.Equal(1, clicks);
    }
}
