/*
 * Checks the highlight pulse of one reel cell. RunEffect lays a cover over the cell's picture and
 * then scales the cell and fades the cover as frames pass, while StopEffect asks the pulse to end.
 * The tests drive time through a HeadlessHost, so they advance frames or seconds themselves and
 * then read the state.
 */
using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;
using Xunit;

namespace Velmora.Tests.Reels;

public sealed class ItemTests
{
    private readonly HeadlessHost _host = new();
    private readonly Element _cell;
    private readonly Item _item;

    /// <summary>
    /// xUnit creates a new instance for each test, so no pulse or child carries over. The type is
    /// set to 3 because the highlight picture is chosen by it.
    /// </summary>
    public ItemTests()
    {
        _cell = Game.CreateImage("Reel_0_7", "Images/item_3", Vector2.Zero, ImageType.Sliced);
        _cell.SetParent(_host.Stage.Root);
        _item = _cell.AddComponent<Item>();
        _item.SetIndex(7);
        _item.SetType(3);
    }

    /// <summary>
    /// Valid only once RunEffect has created the cover.
    /// </summary>
    private float CoverAlpha => _item.cover!.GetComponent<Image>()!.Color.A;

    [Fact]
    public void StopWithoutAPulseDoesNothing()
    {
        // Called twice because the second request is the one that ends a running pulse, and it
        // must be harmless without one.
        _item.StopEffect();
        _item.StopEffect();

        Assert.False(_item.isStopRequested);
        Assert.False(_item.isRunningEffect);
    }

    [Fact]
    public void PulseLaysTheHighlightUnderTheCellsOtherChildren()
    {
        // The badge is there before the cover, so finding the cover at index 0 shows that it was
        // inserted below and not appended.
        new Element("badge").SetParent(_cell);

        _item.RunEffect();

        Assert.Equal("effect", _cell.Children[0].Name);
        Assert.Same(_item.cover, _cell.Children[0]);
        Assert.Equal("Images/item_3_on", _item.cover!.GetComponent<Image>()!.Sprite!.Path);
        Assert.Equal(Vector2.Zero, _item.cover.LocalPosition);
    }

    [Fact]
    public void RestartedPulseKeepsOneCover()
    {
        _item.RunEffect();
        _host.RunFrames(5);

        _item.RunEffect();
        _host.RunFrames(1);

        Assert.Same(_item.cover, Assert.Single(_cell.Children));
    }

    /// <summary>
    /// The strength q rises to 1 in 18 frames and falls back to 0 in the next 18. At frame 9 it is
    /// 0.5, which gives an alpha of 0.5 and a scale of 1.025.
    /// </summary>
    [Theory]
    [InlineData(9, 0.5f)]
    [InlineData(18, 1f)]
    [InlineData(27, 0.5f)]
    [InlineData(36, 0f)]
    public void PulseGrowsAndFadesInOverThreeTenthsOfASecond(int frames, float expectedQ)
    {
        _item.RunEffect();

        _host.RunFrames(frames);

        Assert.Equal(expectedQ, CoverAlpha, 3);
        Assert.Equal(1 + 0.05f * expectedQ, _cell.Scale.X, 4);
        Assert.Equal(_cell.Scale.X, _cell.Scale.Y);
    }

    [Fact]
    public void OneStopRequestLetsThePulseRunItsMinimumTime()
    {
        _item.RunEffect();
        _host.RunSeconds(0.5);

        // One request at 0.5 s leaves the pulse running at 1.1 s, and it is over by 1.25 s.
        _item.StopEffect();
        _host.RunSeconds(0.6);
        Assert.True(_item.isRunningEffect);

        _host.RunSeconds(0.15);
        AssertEnded();
    }

    [Fact]
    public void SecondStopRequestEndsThePulseAtOnce()
    {
        _item.RunEffect();
        _host.RunFrames(10);
        // Kept in a local so that the destroyed cover can still be examined after the pulse has
        // ended.
        var cover = _item.cover!;

        _item.StopEffect();
        _item.StopEffect();

        AssertEnded();
        Assert.True(cover.IsDestroyed);
    }

    /// <summary>
    /// An ended pulse must leave no trace: normal scale, timer at zero and no cover left in the
    /// cell.
    /// </summary>
    private void AssertEnded()
    {
        Assert.False(_item.isRunningEffect);
        Assert.Equal(Vector2.One, _cell.Scale);
        Assert.Equal(0, _item.timerEffect);
        Assert.Empty(_cell.Children);
    }
}
