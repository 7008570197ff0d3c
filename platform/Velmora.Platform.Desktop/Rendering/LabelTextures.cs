using Velmora.Platform.Desktop.Text;
using Velmora.Platform.UI;

namespace Velmora.Platform.Desktop.Rendering;

/// <summary>
/// Keeps each label's texture until its text, font, size, colour, rectangle, anchor, spacing or the window scale
/// changes, and then draws the new text into the same texture when its size allows; textures of labels not drawn
/// for a while are released.
/// </summary>
public sealed class LabelTextures(FontLibrary fonts) : IDisposable
{
    private const int SweepEveryFrames = 120;

    private readonly TextLayout _layout = new(fonts);
    private readonly TextRasterizer _rasterizer = new();
    private readonly Dictionary<Label, LabelTexture> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Label> _stale = [];

    internal LabelTexture? Get(Label label, float scale, bool withSilhouette, long frame)
    {
        var request = TextRequest.Of(label);
        if (request.Text.Length == 0 || request.Width <= 0 || request.Height <= 0) return null;
        if (!_textures.TryGetValue(label, out var texture))
        {
            texture = new LabelTexture();
            _textures.Add(label, texture);
        }
        if (!texture.Shows(request, scale))
        {
            _layout.Layout(request, texture.Text);
            texture.Show(request, scale,
                _rasterizer.Render(texture.Text, request.Width, request.Height, scale, silhouette: false));
        }
        if (withSilhouette && texture.Silhouette is null)
        {
            texture.ShowSilhouette(
                _rasterizer.Render(texture.Text, request.Width, request.Height, scale, silhouette: true));
        }
        texture.LastUsedFrame = frame;
        return texture;
    }

    /// <summary>Releases the textures of labels that were not drawn in the last sweep period.</summary>
    public void Sweep(long frame)
    {
        if (frame % SweepEveryFrames != 0) return;
        foreach (var (label, texture) in _textures)
            if (texture.LastUsedFrame < frame - SweepEveryFrames) _stale.Add(label);
        foreach (var label in _stale)
        {
            _textures[label].Unload();
            _textures.Remove(label);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) texture.Unload();
        _textures.Clear();
        _rasterizer.Dispose();
        _layout.Dispose();
    }
}
