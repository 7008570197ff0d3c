using Xunit;

namespace Velmora.App.Tests.Window;

/// <summary>A test that opens a real window: skipped, with the reason shown, where there is no X display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No DISPLAY: window tests need an X server (run them under xvfb-run, as .ci/run does).";
    }
}
