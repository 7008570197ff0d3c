namespace Velmora.Platform.Desktop.Window;

/// <summary>Hooks into the frame loop for measurements that must run in step with it.</summary>
public interface IFrameObserver
{
    /// <summary>Frame <paramref name="frame"/> starts: nothing has been polled or ticked yet.</summary>
    void BeforeFrame(int frame);

    /// <summary>Frame <paramref name="frame"/> has ticked and, when <paramref name="drawn"/>, been presented.</summary>
    void AfterFrame(int frame, bool drawn);
}
