/*
 * Defines the play options, checks them against each other, and turns the parsed values into a
 * screen profile and loop options for Play. Play opens the saved game first, then the window, then
 * composes the game on the host's services and runs it until the loop ends. The option objects are
 * static because AddTo registers them and Profile and the action look their values up by the same
 * instances. Open, ComposeGame and Report are separate steps that other commands can call too.
 */
using System.CommandLine;
using Raylib_cs;
using Velmora.Platform.Desktop.Device;
using Velmora.Platform.Desktop.Services;
using Velmora.Platform.Desktop.Window;
using Velmora.Platform.Resources;
using Velmora.Platform.Scene;
using Velmora.Platform.Services;
using Velmora.Platform.Services.Idle;

namespace Velmora.App.Cli;

/// <summary>The root command's own action: open the window and play.</summary>
public static class PlayCommand
{
    /// <summary>
    /// Exit code for a resource that could not be found; Report returns it.
    /// </summary>
    public const int MissingResource = 1;

    /// <summary>
    /// Nullable, so that an absent option can be told from a given one; Profile returns null in
    /// that case.
    /// </summary>
    private static readonly Option<(int Width, int Height)?> s_screen = new("--screen")
    {
        Description = "Lay out for a phone screen of WIDTHxHEIGHT pixels, e.g. 1080x2340.",
        CustomParser = ScreenProfileParser.Screen,
    };

    private static readonly Option<(int X, int Y, int Width, int Height)?> s_safeArea = new("--safe-area")
    {
        Description = "The phone's safe area X,Y,WIDTH,HEIGHT in pixels, X,Y from the lower-left (needs --screen).",
        CustomParser = ScreenProfileParser.SafeArea,
    };

    private static readonly Option<int?> s_dpi = new("--dpi")
    {
        Description = "The phone's dots per inch (needs --screen; 160 without it).",
    };

    private static readonly Option<int?> s_frames = new("--frames")
    {
        Description = "Run this many frames, then exit.",
    };

    private static readonly Option<string?> s_screenshot = new("--screenshot")
    {
        Description = "Write the last frame to this PNG file (needs --frames).",
    };

    /// <summary>
    /// All uses of the option reach the parser as the tokens of one result, so it returns a single
    /// array for the lot.
    /// </summary>
    private static readonly Option<ScriptedKey[]> s_pressKeyAt = new("--press-key-at")
    {
        Description = "Press KEY at frame FRAME, as FRAME:KEY such as 30:Space (repeatable; for scripted runs).",
        CustomParser = ScriptOptionParser.KeyPresses,
        Arity = ArgumentArity.ZeroOrMore,
    };

    private static readonly Option<ScriptedScreenshot[]> s_screenshotAt = new("--screenshot-at")
    {
        Description = "Write frame FRAME to a PNG file, as FRAME:FILE (repeatable; for scripted runs).",
        CustomParser = ScriptOptionParser.Screenshots,
        Arity = ArgumentArity.ZeroOrMore,
    };

    public static void AddTo(RootCommand root, CliConsole console)
    {
        root.Options.Add(s_screen);
        root.Options.Add(s_safeArea);
        root.Options.Add(s_dpi);
        root.Options.Add(s_frames);
        root.Options.Add(s_screenshot);
        root.Options.Add(s_pressKeyAt);
        root.Options.Add(s_screenshotAt);
        s_dpi.Validators.Add(OptionChecks.PositiveNumber);
        s_frames.Validators.Add(OptionChecks.PositiveNumber);
        // These rules span several options, so they sit on the root command; a validator on one
        // option would not run when that option is absent.
        root.Validators.Add(result =>
        {
            var screen = result.GetResult(s_screen);
            var safeArea = result.GetResult(s_safeArea);
            if (screen is null && safeArea is not null) result.AddError("--safe-area needs --screen.");
            if (screen is null && result.GetResult(s_dpi) is not null) result.AddError("--dpi needs --screen.");
            if (result.GetResult(s_screenshot) is not null && result.GetResult(s_frames) is null)
                result.AddError("--screenshot needs --frames.");
            // Reads the raw tokens again with the Try methods, so malformed text is skipped here
            // and left to the option's own parser to report. With 1080x2340, a safe area of
            // 0,100,1080,2250 is refused because 100 + 2250 = 2350 is more than 2340.
            if (screen?.Tokens is [var screenToken] && safeArea?.Tokens is [var safeToken] &&
                ScreenProfileParser.TryScreen(screenToken.Value, out var size) &&
                ScreenProfileParser.TrySafeArea(safeToken.Value, out var safe) &&
                (safe.X + safe.Width > size.Width || safe.Y + safe.Height > size.Height))
                result.AddError("--safe-area must lie inside --screen.");
        });
        // The script options fall back to empty arrays, so the loop gets no null lists.
        root.SetAction(parsed => Play(console, Profile(parsed), new LoopOptions(parsed.GetValue(s_frames),
            parsed.GetValue(s_screenshot))
        {
            KeyPresses = parsed.GetValue(s_pressKeyAt) ?? [],
            Screenshots = parsed.GetValue(s_screenshotAt) ?? [],
        }));
    }

    /// <summary>Opens the window, composes the scene and runs it; a missing resource ends start-up with one line.</summary>
    public static int Play(CliConsole console, ScreenMetrics? profile, LoopOptions loop)
    {
        try
        {
            // Opened before the host and therefore disposed of after it: the window closes while
            // the store is still open.
            using var prefs = OpenSavedGame(console);
            using var host = Open(profile);
            host.Run(ComposeGame(host, prefs).Stage!, loop);
            return 0;
        }
        catch (MissingResourceException missing)
        {
            return Report(console, missing);
        }
    }

    /// <summary>One line naming the resource, never a stack trace.</summary>
    public static int Report(CliConsole console, MissingResourceException missing)
    {
        console.Error.WriteLine($"velmora: missing resource \"{missing.ResourcePath}\" (looked for {missing.LookedFor})");
        return MissingResource;
    }

    /// <summary>
    /// Space and Enter both tap the element named "Spin Button"; renaming that element in a scene
    /// means changing the name here as well.
    /// </summary>
    public static DesktopHost Open(ScreenMetrics? profile)
    {
        var host = new DesktopHost(new WindowOptions("VELMORA", "Images/icon", profile));
        host.KeyTaps.Bind(KeyboardKey.Space, "Spin Button").Bind(KeyboardKey.Enter, "Spin Button");
        return host;
    }

    /// <summary>The game composed on a new stage that runs on the host's clock, audio and screen.</summary>
    public static Game ComposeGame(DesktopHost host, ISecurePrefs prefs)
    {
        // Clock, metrics and audio come from the host, so the host must exist before the game is
        // composed.
        var services = new PlatformServices(host.Clock, new SystemRandom(), new SystemLocale(), host.Metrics,
            host.Audio).AddIdleServices().Add<ISecurePrefs>(prefs);
        return VelmoraScene.Compose(new Stage(services));
    }

    /// <summary>Opens the store; a file it could not read was kept under another name, which the player is told.</summary>
    private static SecurePrefs OpenSavedGame(CliConsole console)
    {
        var prefs = SecurePrefs.Open(DataFolders.FromEnvironment().Data);
        // Goes to the error stream, one line per file, and start-up continues.
        foreach (var file in prefs.MovedAside)
            console.Error.WriteLine($"velmora: the saved game could not be read; it was kept as {file} and play starts afresh");
        return prefs;
    }

    /// <summary>
    /// Null without --screen. Otherwise the gaps are filled: --screen 1080x2340 alone gives a safe
    /// area of 0,0,1080,2340 and 160 dots per inch.
    /// </summary>
    private static ScreenMetrics? Profile(ParseResult parsed)
    {
        if (parsed.GetValue(s_screen) is not { } screen) return null;
        var safe = parsed.GetValue(s_safeArea) ?? (0, 0, screen.Width, screen.Height);
        return new ScreenMetrics(screen.Width, screen.Height, safe.X, safe.Y, safe.Width, safe.Height,
            parsed.GetValue(s_dpi) ?? 160);
    }
}
