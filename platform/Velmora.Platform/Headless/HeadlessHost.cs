using System.Numerics;
using Velmora.Platform.Scene;
using Velmora.Platform.Services;

namespace Velmora.Platform.Headless;

/// <summary>
/// Runs a stage without a window: a virtual clock stepped 1/60 s a frame, a seedable random source and audio
/// that records. Taps go through the real touch routing, so whatever covers an element blocks it.
/// </summary>
public sealed class HeadlessHost
{
    public const double FrameSeconds = 1.0 / 60;

    public HeadlessHost(ScreenMetrics? screen = null, IRandom? random = null, VirtualClock? clock = null,
        ILocale? locale = null)
    {
        Clock = clock ?? new VirtualClock();
        Audio = new RecordingAudio();
        Services = new PlatformServices(Clock, random ?? new SeededRandom(1), locale ?? new FixedLocale(),
            screen ?? ScreenMetrics.FullSafeArea(640, 1136, 160), Audio);
        Stage = new Stage(Services);
    }

    public VirtualClock Clock { get; }

    public RecordingAudio Audio { get; }

    public PlatformServices Services { get; }

    public Stage Stage { get; }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            Audio.Update((float)FrameSeconds);
            Stage.Tick(FrameSeconds);
        }
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameSeconds - 1e-9));

    /// <summary>Presses and releases at the centre of the element named <paramref name="name"/>, in one frame.</summary>
    public void Tap(string name)
    {
        var position = CentreOf(name);
        Stage.Touch.Press(position);
        Stage.Touch.Release(position);
        RunFrames(1);
    }

    public void Press(string name)
    {
        Stage.Touch.Press(CentreOf(name));
        RunFrames(1);
    }

    public void Release(string name)
    {
        Stage.Touch.Release(CentreOf(name));
        RunFrames(1);
    }

    public Element Find(string name) =>
        Stage.Find(name) ?? throw new InvalidOperationException($"No element named \"{name}\" is on the stage.");

    private Vector2 CentreOf(string name) => Find(name).WorldPosition;
}
