/*
 * Gives the command line play options that are malformed or lack a partner option, and expects the
 * usage exit code and a message naming the option at fault.
 */
using Velmora.App.Cli;
using Xunit;

namespace Velmora.App.Tests.Window;

public sealed class PlayOptionsTests
{
    /// <summary>
    /// Some rows break a rule between options: a safe area starting at 100 and 2250 high ends at
    /// 2350, below a screen 2340 high. Frames in FRAME:KEY count from 1, so 0:Space is refused.
    /// </summary>
    [Theory]
    [InlineData("--screen 10x", "velmora: --screen wants WIDTHxHEIGHT in pixels, such as 1080x2340, not \"10x\".")]
    [InlineData("--screen 1080x2340 --safe-area 0,0,1080", "velmora: --safe-area wants X,Y,WIDTH,HEIGHT")]
    [InlineData("--safe-area 0,0,1080,2250", "velmora: --safe-area needs --screen.")]
    [InlineData("--dpi 420", "velmora: --dpi needs --screen.")]
    [InlineData("--screen 1080x2340 --safe-area 0,100,1080,2250", "velmora: --safe-area must lie inside --screen.")]
    [InlineData("--screen 1080x2340 --dpi 0", "velmora: --dpi must be a positive whole number.")]
    [InlineData("--frames -1", "velmora: --frames must be a positive whole number.")]
    [InlineData("--screenshot out.png", "velmora: --screenshot needs --frames.")]
    [InlineData("--press-key-at 30", "velmora: --press-key-at wants FRAME:KEY with a raylib key name, such as 30:Space, not \"30\".")]
    [InlineData("--press-key-at 30:Spacebar", "velmora: --press-key-at wants FRAME:KEY")]
    [InlineData("--press-key-at 0:Space", "velmora: --press-key-at wants FRAME:KEY")]
    [InlineData("--screenshot-at before.png", "velmora: --screenshot-at wants FRAME:FILE, such as 30:before.png, not \"before.png\".")]
    public void BadDeviceProfilesAndScriptOptionsAreUsageErrors(string arguments, string message)
    {
        var error = new StringWriter();

        // Arguments are split at each space, so no row can hold a value containing one.
        var exitCode = CommandLine.Run(arguments.Split(' '), new StringWriter(), error);

        Assert.Equal(CommandLine.UsageError, exitCode);
        // Comparing the start alone lets a row give just the first part of a long message.
        Assert.StartsWith(message, error.ToString());
    }
}
