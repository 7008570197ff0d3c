/*
 * Walks the element tree once per frame and issues raylib calls for images, labels, outlines and
 * masks. Draw stores the letterbox, scale and frame number that the deeper methods read, then
 * DrawElement recurses with the accumulated world transform. Placement splits that transform into
 * window position, rotation and scale, which the drawing methods load into raylib's matrix. When a
 * recording is set, each draw is also written there as an equivalent call without a matrix. Masks
 * go through the clip stack, whose pushes and pops must stay balanced.
 */
using System.Numerics;
using Raylib_cs;
using Velmora.Platform.Desktop.Window;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;
using DrawColor = Raylib_cs.Color;
using Image = Velmora.Platform.UI.Image;
using SceneColor = Velmora.Platform.Scene.Color;

namespace Velmora.Platform.Desktop.Rendering;

/// <summary>
/// Draws the stage straight into the window: pre-order, children over their parent, later siblings over earlier
/// ones, with one design-to-window scale. Each element shows its image (or, without one, its label), outline
/// copies behind it, and clips its children to its rectangle when it has a mask. Parent alpha does not reach
/// children. A steady frame allocates nothing.
/// </summary>
public sealed class Renderer(TextureCache textures, LabelTextures labels)
{
    private readonly ClipStack _clips = new();
    private Letterbox _letterbox;
    private float _scale;
    /// <summary>
    /// Counts Draw calls; the label cache compares it with the frame each texture was last used to
    /// decide what to release.
    /// </summary>
    private long _frame;
    private DrawList? _recording;

    /// <summary>While set, each frame's draw calls are also written here, in window pixels.</summary>
    public DrawList? Recording
    {
        get => _recording;
        // The clip stack gets the same list because it records scissor changes itself, in order
        // with the draws made here.
        set => _clips.Recording = _recording = value;
    }

    public void Draw(Stage stage, Letterbox letterbox)
    {
        _frame++;
        _recording?.Clear();
        _letterbox = letterbox;
        _scale = letterbox.Scale;
        // Cleared before the scissor is set, so the bars outside the viewport turn black as well.
        Raylib.ClearBackground(DrawColor.Black);
        var (x, y, width, height) = letterbox.Viewport;
        _clips.Reset((int)MathF.Round(x), (int)MathF.Round(y), (int)MathF.Round(width), (int)MathF.Round(height));
        var root = stage.Root;
        // The root's own transform and components are not used; its children start from the
        // identity.
        for (var i = 0; i < root.Children.Count; i++) DrawElement(root.Children[i], Matrix3x2.Identity);
        _clips.End();
        // Swept after drawing, when the labels shown in this frame already carry its number.
        labels.Sweep(_frame);
    }

    private void DrawElement(Element element, Matrix3x2 parentWorld)
    {
        if (!element.Active) return;
        // System.Numerics transforms row vectors, so the left factor applies first: local to
        // parent, then parent to stage.
        var world = element.LocalTransform * parentWorld;
        Image? image = null;
        Label? label = null;
        Outline? outline = null;
        var masked = false;
        var components = element.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.Destroyed) continue;
            switch (component)
            {
                // The first component of a kind that is not destroyed wins; later ones are
                // ignored.
                case Image c: image ??= c; break;
                case Label c: label ??= c; break;
                case Outline c: outline ??= c; break;
                case RectMask: masked = true; break;
            }
        }

        if (image is not null)
        {
            // A disabled image draws nothing, yet still keeps the element's label from being
            // drawn.
            if (image.Enabled) DrawImage(element, image, outline, world);
        }
        else if (label is not null)
        {
            DrawLabel(element, label, outline, world);
        }

        // Pushed after the element's own picture, so the mask clips the children but not that
        // picture.
        if (masked) PushMask(element, world);
        // An empty clip skips the whole subtree, but the mask was still pushed and so must still
        // be popped below.
        if (!masked || !_clips.IsEmpty)
        {
            var children = element.Children;
            for (var i = 0; i < children.Count; i++) DrawElement(children[i], world);
        }
        if (masked) _clips.Pop();
    }

    private void DrawImage(Element element, Image image, Outline? outline, Matrix3x2 world)
    {
        var color = image.DrawColor;
        if (outline is not null)
        {
            // The outline fades with the image: an effect alpha of 0.5 on an image alpha of 0.5
            // gives copies at 0.25.
            var copy = outline.EffectColor.WithAlpha(outline.EffectColor.A * color.A);
            var d = outline.EffectDistance;
            // Four copies go to the diagonal corners at the effect distance, before the image so
            // that it covers them.
            DrawImageAt(element, image, copy, world, new Vector2(-d.X, d.Y));
            DrawImageAt(element, image, copy, world, new Vector2(d.X, d.Y));
            DrawImageAt(element, image, copy, world, new Vector2(-d.X, -d.Y));
            DrawImageAt(element, image, copy, world, new Vector2(d.X, -d.Y));
        }
        DrawImageAt(element, image, color, world, Vector2.Zero);
    }

    private void DrawImageAt(Element element, Image image, SceneColor color, Matrix3x2 world, Vector2 offset)
    {
        if (color.A <= 0) return;
        var place = Placement.Of(world, _letterbox);
        var size = element.Size;
        var tint = ToDraw(color);
        var sprite = image.ActiveSprite;
        Rlgl.PushMatrix();
        Rlgl.Translatef(place.Window.X, place.Window.Y, 0);
        // The latest matrix call applies first to a point: local coordinates are scaled, then
        // turned about the element's centre, then moved to its window position.
        Rlgl.Rotatef(place.Degrees, 0, 0, 1);
        if (sprite is null)
        {
            var scale = new Vector2(_scale * MathF.Abs(place.Scale.X), _scale * MathF.Abs(place.Scale.Y));
            Rlgl.Scalef(scale.X, scale.Y, 1);
            // Local coordinates have the element's centre at zero and y pointing down, hence the
            // negated offset. A size of 100 by 40 with offset (2, 3) starts at (-48, -23).
            var dest = new Rectangle(offset.X - size.X / 2, -offset.Y - size.Y / 2, size.X, size.Y);
            Raylib.DrawRectangleRec(dest, tint);
            if (_recording is not null)
            {
                // The recorded form bakes in the scale: that rectangle at scale 1.5 becomes 150 by
                // 60 with origin (72, 34.5), placed at the element's centre.
                var (window, origin) = ToWindow(place, dest, scale);
                _recording.AddRectangle(window, origin, place.Degrees, tint);
            }
        }
        else
        {
            var texture = textures.Get(sprite);
            // raylib flips a texture whose source size is negative, so mirroring is carried here
            // and the matrix scale stays positive.
            var source = new Rectangle(0, 0, texture.Width * MathF.Sign(place.Scale.X),
                texture.Height * MathF.Sign(place.Scale.Y));
            if (image.Type == ImageType.Sliced && sprite.Border != Vector4.Zero)
            {
                // The patch keeps its borders at texture pixels, so the matrix maps texture pixels to the window.
                var texelsPerDesign = texture.Width / sprite.Size.X;
                var scale = new Vector2(_scale * MathF.Abs(place.Scale.X) / texelsPerDesign,
                    _scale * MathF.Abs(place.Scale.Y) / texelsPerDesign);
                Rlgl.Scalef(scale.X, scale.Y, 1);
                // With a texture 200 pixels wide for a sprite 100 units wide, there are 2 texels
                // per unit: a border of 10 becomes 20 texels. At a window scale of 1.5 the matrix
                // scales by 0.75, so the border shows 15 pixels wide, just as 10 units should.
                var b = sprite.Border * texelsPerDesign;
                var patch = new NPatchInfo
                {
                    Source = new Rectangle(0, 0, texture.Width, texture.Height),
                    Left = (int)b.X, Bottom = (int)b.Y, Right = (int)b.Z, Top = (int)b.W,
                    Layout = NPatchLayout.NinePatch,
                };
                var dest = new Rectangle((offset.X - size.X / 2) * texelsPerDesign,
                    (-offset.Y - size.Y / 2) * texelsPerDesign, size.X * texelsPerDesign, size.Y * texelsPerDesign);
                Raylib.DrawTextureNPatch(texture, patch, dest, Vector2.Zero, 0, tint);
                if (_recording is not null)
                {
                    var (window, origin) = ToWindow(place, dest, scale);
                    _recording.AddNinePatch(texture, patch, window, origin, place.Degrees, tint);
                }
            }
            else
            {
                var scale = new Vector2(_scale * MathF.Abs(place.Scale.X), _scale * MathF.Abs(place.Scale.Y));
                Rlgl.Scalef(scale.X, scale.Y, 1);
                var dest = new Rectangle(offset.X - size.X / 2, -offset.Y - size.Y / 2, size.X, size.Y);
                Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, tint);
                if (_recording is not null)
                {
                    var (window, origin) = ToWindow(place, dest, scale);
                    _recording.AddTexture(texture, source, window, origin, place.Degrees, tint);
                }
            }
        }
        Rlgl.PopMatrix();
    }

    private void DrawLabel(Element element, Label label, Outline? outline, Matrix3x2 world)
    {
        var texture = labels.Get(label, _scale, outline is not null, _frame);
        // Null means the text is empty or its rectangle has no area.
        if (texture is null) return;
        if (outline is not null && texture.Silhouette is { } silhouette)
        {
            var copy = outline.EffectColor.WithAlpha(outline.EffectColor.A * label.Color.A);
            var d = outline.EffectDistance;
            DrawText(element, silhouette, texture.Padding, copy, world, new Vector2(-d.X, d.Y));
            DrawText(element, silhouette, texture.Padding, copy, world, new Vector2(d.X, d.Y));
            DrawText(element, silhouette, texture.Padding, copy, world, new Vector2(-d.X, -d.Y));
            DrawText(element, silhouette, texture.Padding, copy, world, new Vector2(d.X, -d.Y));
        }
        // The text colour is already in the pixels, so the tint is white; only the silhouettes are
        // tinted.
        DrawText(element, texture.Colored, texture.Padding, SceneColor.White, world, Vector2.Zero);
    }

    /// <summary>
    /// Text is rasterised for the window's pixels: unrotated at unit scale it lands on whole pixels one to one;
    /// otherwise it is transformed like an image.
    /// </summary>
    private void DrawText(Element element, Texture2D texture, int padding, SceneColor color, Matrix3x2 world,
        Vector2 offset)
    {
        if (color.A <= 0) return;
        var place = Placement.Of(world, _letterbox);
        var tint = ToDraw(color);
        var size = element.Size;
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        if (place.Degrees == 0 && place.Scale == Vector2.One)
        {
            // The corner is rounded before the padding, a whole number of pixels around the text,
            // is taken off. A centre at 400, width 101, scale 1.5 and padding 2 give 324.25, then
            // 324, then 322.
            var left = MathF.Round(place.Window.X + (offset.X - size.X / 2) * _scale) - padding;
            var top = MathF.Round(place.Window.Y + (-offset.Y - size.Y / 2) * _scale) - padding;
            Raylib.DrawTextureRec(texture, source, new Vector2(left, top), tint);
            _recording?.AddTexture(texture, source, new Rectangle(left, top, texture.Width, texture.Height),
                Vector2.Zero, 0, tint);
            return;
        }
        Rlgl.PushMatrix();
        Rlgl.Translatef(place.Window.X, place.Window.Y, 0);
        Rlgl.Rotatef(place.Degrees, 0, 0, 1);
        // The window scale is left out because the texture was rasterised at it; only the
        // element's own scale remains, and the rectangle below is already in window pixels.
        var scale = new Vector2(MathF.Abs(place.Scale.X), MathF.Abs(place.Scale.Y));
        Rlgl.Scalef(scale.X, scale.Y, 1);
        var dest = new Rectangle((offset.X - size.X / 2) * _scale - padding, (-offset.Y - size.Y / 2) * _scale - padding,
            texture.Width, texture.Height);
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, tint);
        if (_recording is not null)
        {
            var (window, origin) = ToWindow(place, dest, scale);
            _recording.AddTexture(texture, source, window, origin, place.Degrees, tint);
        }
        Rlgl.PopMatrix();
    }

    private void PushMask(Element element, Matrix3x2 world)
    {
        // A scissor cannot turn, so all four corners are mapped and their bounding box is used.
        // Under rotation any corner may be the outermost, and a rotated mask therefore clips to a
        // box larger than itself.
        var half = element.Size / 2;
        var a = _letterbox.ToWindow(Vector2.Transform(new Vector2(-half.X, -half.Y), world));
        var b = _letterbox.ToWindow(Vector2.Transform(new Vector2(half.X, -half.Y), world));
        var c = _letterbox.ToWindow(Vector2.Transform(new Vector2(-half.X, half.Y), world));
        var d = _letterbox.ToWindow(Vector2.Transform(new Vector2(half.X, half.Y), world));
        _clips.Push(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    /// <summary>
    /// A rectangle drawn under translate-rotate-scale as one untransformed call: its window size, and the
    /// origin that sits on the element's centre, about which it turns.
    /// </summary>
    private static (Rectangle Dest, Vector2 Origin) ToWindow(Placement place, Rectangle local, Vector2 scale) =>
        (new Rectangle(place.Window.X, place.Window.Y, local.Width * scale.X, local.Height * scale.Y),
            new Vector2(-local.X * scale.X, -local.Y * scale.Y));

    private static DrawColor ToDraw(SceneColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Rounded, then clamped before the cast: 0.25 gives 64, and a channel of 1.2 gives 255 instead
    /// of overflowing the byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
