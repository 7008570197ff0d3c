/*
 * Checks the Blink component, which lays a cover picture over a button and varies its alpha with
 * the stage's running clock. The constructor puts a button on a headless stage and attaches the
 * component; the tests then start, pause and resume it, and time passes only through RunFrames.
 */
using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;
using Xunit;

namespace Velmora.Tests.Widgets;

public sealed class BlinkTests
{
    private readonly HeadlessHost _host = new();
    private readonly Element _button;
    private readonly Blink _blink;
    private int _clicks;

    public BlinkTests()
    {
        _button = Game.CreateButton("FreeCredit Button", "Images/bt_free", Vector2.Zero, () => _clicks++,
            "Images/bt_free_on", "");
        _button.SetParent(_host.Stage.Root);
        _blink = _button.AddComponent<Blink>();
    }

    /// <summary>
    /// Needs StartBlink to have run, since the cover is null before that.
    /// </summary>
    private float CoverAlpha => _blink.cover!.GetComponent<Image>()!.Color.A;

    [Fact]
    public void StartingTwiceLaysOneTransparentCoverAtNativeSize()
    {
        _blink.StartBlink("Images/bt_free_fire");
        _blink.StartBlink("Images/bt_free_fire");

        var cover = Assert.Single(_button.Children);
        Assert.Same(_blink.cover, cover);
        Assert.Equal(new Vector2(104, 76), cover.Size);
        Assert.Equal(Vector2.Zero, cover.LocalPosition);
        Assert.Equal(new Color(1, 1, 1, 0), cover.GetComponent<Image>()!.Color);
    }

    /// <summary>
    /// At 60 frames a second the wave climbs for 30 frames and falls for 30. Frame 84 is 24 frames
    /// into the second cycle, hence 24 / 30 = 0.8.
    /// </summary>
    [Theory]
    [InlineData(15, 0.5f)]
    [InlineData(30, 1f)]
    [InlineData(45, 0.5f)]
    [InlineData(60, 0f)]
    [InlineData(84, 0.8f)]
    public void AlphaFollowsATriangleWaveOfTheRunningClock(int frames, float expectedAlpha)
    {
        _blink.StartBlink("Images/bt_free_fire");

        _host.RunFrames(frames);

        Assert.Equal(expectedAlpha, CoverAlpha, 3);
    }

    [Fact]
    public void PauseOfABlinkNeverStartedDoesNothing()
    {
        _blink.PauseBlink();

        Assert.False(_blink.isPaused);
    }

    [Fact]
    public void PausedCoverStaysTransparentUntilResumed()
    {
        _blink.StartBlink("Images/bt_free_fire");
        // Frame 20 has an alpha of about 0.67 and frame 30 would have 1, so the zero below can
        // only come from the pause.
        _host.RunFrames(20);
        _blink.PauseBlink();
        _host.RunFrames(10);
        Assert.Equal(0f, CoverAlpha);

        _blink.ResumeBlick();
        _host.RunFrames(1);

        // The clock ran on during the pause, so the cover resumes at the value for frame 31, not
        // at the one it was paused on.
        Assert.Equal(Blink.TriangleWave(_host.Clock.RunningSeconds), CoverAlpha, 5);
        Assert.True(CoverAlpha > 0);
    }

    [Fact]
    public void PressOnTheCoverPausesAndPressesTheButtonAndReleaseResumes()
    {
        _blink.StartBlink("Images/bt_free_fire");
        _host.RunFrames(20);
        var image = _button.GetComponent<Image>()!;
        // The cover is what a touch hits, so the button reacts below only because the press is
        // passed on to it.
        Assert.Same(_blink.cover, _host.Stage.Touch.HitTest(_button.WorldPosition));

        _host.Press("FreeCredit Button");
        Assert.True(_blink.isPaused);
        Assert.Equal(0f, CoverAlpha);
        Assert.Equal("Images/bt_free_on", image.ActiveSprite!.Path);

        _host.Release("FreeCredit Button");
        Assert.False(_blink.isPaused);
        Assert.Equal(1, _clicks);
        Assert.True(CoverAlpha > 0);
    }
}
