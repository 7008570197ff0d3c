/*
 * Checks that SilentAudio accepts the usual playback calls without sounding or failing, yet still
 * reports a clip whose file is absent. Each test instance gets its own temporary resource folder,
 * removed in Dispose.
 */
using Velmora.Platform.Desktop.Audio;
using Velmora.Platform.Resources;
using Xunit;

namespace Velmora.Platform.Desktop.Tests.Audio;

public sealed class SilentAudioTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("velmora-sounds-");

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void PlaysNothingWithoutErrorButStillReportsAMissingClip()
    {
        Directory.CreateDirectory(Path.Combine(_root.FullName, "Sounds"));
        // A single zero byte is no valid WAV file, so the load below passes only if the file is
        // looked for and not decoded.
        File.WriteAllBytes(Path.Combine(_root.FullName, "Sounds", "click.wav"), [0]);
        var audio = new SilentAudio(new ResourceCatalog(_root.FullName));

        var source = audio.CreateSource();
        source.Clip = audio.LoadClip("Sounds/click");
        source.Loop = true;
        source.Play();
        source.PlayDelayed(0.1f);
        source.PlayOneShot(source.Clip);
        audio.Update(1);

        Assert.False(source.IsPlaying);
        var missing = Assert.Throws<MissingResourceException>(() => audio.LoadClip("Sounds/win"));
        Assert.Equal("Sounds/win", missing.ResourcePath);
        Assert.Contains(Path.Combine("Sounds", "win.wav"), missing.LookedFor);
    }
}
