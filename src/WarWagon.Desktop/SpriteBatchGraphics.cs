using System.Text;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using WarWagon.Engine;
using Texture = WarWagon.Engine.Texture;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace WarWagon.Desktop;

/// <summary>
/// Draws the engine's calls with one sprite batch straight into the back buffer: the batch's
/// matrix is the letterbox, so every call stays in design pixels. Calls are drawn in the order
/// they come. Clipping uses scissor rectangles, and the design area itself is the outermost clip,
/// so nothing spills into the bars.
/// </summary>
internal sealed class SpriteBatchGraphics : IGraphics
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly TextureStore textures;
    private readonly FontSystem? fonts = GameFont.Load();
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Stack<Rect> clips = new();
    private readonly StringBuilder measured = new();
    private readonly BasicEffect triangleEffect;
    private VertexPositionColorTexture[] triangleVertices = new VertexPositionColorTexture[48];
    private Letterbox letterbox;
    private float fontScale;

    public SpriteBatchGraphics(GraphicsDevice device, ImageDecoder decoder)
    {
        this.device = device;
        batch = new SpriteBatch(device);
        textures = new TextureStore(device, decoder);
        triangleEffect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    /// <summary>Starts a frame drawn through <paramref name="fit"/>, clipped to the design area.</summary>
    public void Begin(Letterbox fit)
    {
        letterbox = fit;
        // Glyphs are rasterised at their size on screen: a new window scale makes the old ones useless.
        if (fit.scale != fontScale) fonts?.Reset();
        fontScale = fit.scale;
        clips.Clear();
        clips.Push(new Rect(0, 0, Screen.width, Screen.height));
        StartBatch();
    }

    public void End() => batch.End();

    /// <summary>Loads the textures <paramref name="draw"/> would draw, decoding them in parallel, without drawing.</summary>
    public void LoadTexturesOf(Action<IGraphics> draw)
    {
        var collector = new TextureCollector(this);
        draw(collector);
        textures.Load(collector.textures);
    }

    /// <summary>
    /// The back buffer's colour to clear to before <see cref="Begin"/>: the background itself when
    /// the design area covers the whole window and the background is opaque, which
    /// then needs no <see cref="FillDesignArea"/>, or else the colour of the bars.
    /// </summary>
    public XnaColor ClearColor(Letterbox fit, Engine.Color background, XnaColor bars, out bool needsFill)
    {
        var window = fit.DesignToWindow(new Rect(0, 0, Screen.width, Screen.height));
        var size = device.PresentationParameters;
        needsFill = background.a < 1f || MathF.Round(window.xMin) > 0 || MathF.Round(window.yMin) > 0
            || MathF.Round(window.xMax) < size.BackBufferWidth || MathF.Round(window.yMax) < size.BackBufferHeight;
        return needsFill ? bars : Premultiplied(background);
    }

    /// <summary>Covers the whole design area with one colour (the camera's background).</summary>
    public void FillDesignArea(Engine.Color color) =>
        DrawSprite(Texture.white, new Rect(0, 0, 1, 1), System.Numerics.Matrix3x2.CreateScale(Screen.width, Screen.height), color, TextureVariant.Normal);

    public void DrawSprite(Texture texture, Rect source, in System.Numerics.Matrix3x2 transform, Engine.Color color, TextureVariant variant = TextureVariant.Normal)
    {
        var parts = AffineParts.Decompose(transform).Upright(source.height, out bool flipY);
        var region = textures.Get(texture, variant);
        var sourceRect = new Rectangle(region.x + (int)MathF.Round(source.x), region.y + (int)MathF.Round(source.y), (int)MathF.Round(source.width), (int)MathF.Round(source.height));
        batch.Draw(region.texture, ToXna(parts.translation), sourceRect, Premultiplied(color), parts.rotation, XnaVector2.Zero,
            ToXna(parts.scale), flipY ? SpriteEffects.FlipVertically : SpriteEffects.None, 0f);
    }

    public void DrawText(string text, int start, int length, float fontSize, in System.Numerics.Matrix3x2 transform, Engine.Color color)
    {
        if (fonts == null || length <= 0 || fontSize <= 0f) return;
        var parts = AffineParts.Decompose(transform);
        // Rasterise at the size the text has on screen, then draw it scaled back: one glyph pixel per window pixel.
        int rasterSize = Math.Max(1, (int)MathF.Round(fontSize * parts.scale.X * letterbox.scale));
        float toDesign = fontSize / rasterSize;
        var position = parts.translation;
        if (parts.rotation == 0f) position = SnapToWindowPixel(position);
        fonts.GetFont(rasterSize).DrawText(batch, new StringSegment(text, start, length), ToXna(position), Premultiplied(color),
            parts.rotation, XnaVector2.Zero, ToXna(parts.scale * toDesign));
    }

    /// <summary>Free triangles go around the batch: it is flushed, the triangles drawn through the same letterbox, and it starts again.</summary>
    public void DrawTriangles(Texture texture, ReadOnlySpan<System.Numerics.Vector2> positions, ReadOnlySpan<System.Numerics.Vector2> textureCoordinates,
        Engine.Color color, TextureVariant variant = TextureVariant.Normal)
    {
        int count = positions.Length - positions.Length % 3;
        if (count == 0) return;
        var region = textures.Get(texture, variant);
        var texture2D = region.texture;
        if (triangleVertices.Length < count) triangleVertices = new VertexPositionColorTexture[count];
        var tint = Premultiplied(color);
        for (int i = 0; i < count; i++)
        {
            var uv = textureCoordinates[i];
            triangleVertices[i] = new VertexPositionColorTexture(new Microsoft.Xna.Framework.Vector3(positions[i].X, positions[i].Y, 0), tint,
                new XnaVector2((region.x + uv.X) / texture2D.Width, (region.y + uv.Y) / texture2D.Height));
        }
        batch.End();
        var viewport = device.Viewport;
        triangleEffect.World = LetterboxMatrix();
        triangleEffect.View = XnaMatrix.Identity;
        triangleEffect.Projection = XnaMatrix.CreateOrthographicOffCenter(0, viewport.Width, viewport.Height, 0, 0, 1);
        triangleEffect.Texture = texture2D;
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.RasterizerState = scissored;
        device.DepthStencilState = DepthStencilState.None;
        foreach (var pass in triangleEffect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, triangleVertices, 0, count / 3);
        }
        StartBatch();
    }

    public System.Numerics.Vector2 MeasureText(string text, int start, int length, float fontSize)
    {
        if (fonts == null || fontSize <= 0f) return System.Numerics.Vector2.Zero;
        var font = fonts.GetFont(fontSize);
        float width;
        if (start == 0 && length == text.Length) width = font.MeasureString(text).X;
        else
        {
            measured.Clear().Append(text, start, length);
            width = font.MeasureString(measured).X;
        }
        return new System.Numerics.Vector2(width, font.LineHeight);
    }

    public void PushClip(Rect designRect)
    {
        clips.Push(clips.Peek().Intersect(designRect));
        batch.End();
        StartBatch();
    }

    public void PopClip()
    {
        if (clips.Count <= 1) throw new InvalidOperationException("PopClip without a matching PushClip.");
        clips.Pop();
        batch.End();
        StartBatch();
    }

    private void StartBatch()
    {
        var window = letterbox.DesignToWindow(clips.Peek());
        var bounds = new Rectangle(0, 0, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        int x0 = (int)MathF.Round(window.xMin), y0 = (int)MathF.Round(window.yMin);
        int x1 = (int)MathF.Round(window.xMax), y1 = (int)MathF.Round(window.yMax);
        device.ScissorRectangle = Rectangle.Intersect(new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0)), bounds);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, scissored, null, LetterboxMatrix());
    }

    private XnaMatrix LetterboxMatrix()
    {
        var m = letterbox.designToWindow;
        return new XnaMatrix(m.M11, m.M12, 0, 0, m.M21, m.M22, 0, 0, 0, 0, 1, 0, m.M31, m.M32, 0, 1);
    }

    private System.Numerics.Vector2 SnapToWindowPixel(System.Numerics.Vector2 design)
    {
        var window = letterbox.DesignToWindow(design);
        return letterbox.WindowToDesign(new System.Numerics.Vector2(MathF.Round(window.X), MathF.Round(window.Y)));
    }

    // The batch blends premultiplied colour; the engine's colours are straight.
    private static XnaColor Premultiplied(Engine.Color c)
    {
        float a = Math.Clamp(c.a, 0f, 1f);
        return new XnaColor(Math.Clamp(c.r, 0f, 1f) * a, Math.Clamp(c.g, 0f, 1f) * a, Math.Clamp(c.b, 0f, 1f) * a, a);
    }

    private static XnaVector2 ToXna(System.Numerics.Vector2 v) => new(v.X, v.Y);
}
