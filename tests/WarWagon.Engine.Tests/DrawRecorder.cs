using System.Numerics;

namespace WarWagon.Engine.Tests;

/// <summary>The tests' graphics: keeps every draw call in order; measures text like <see cref="NullGraphics"/>.</summary>
public sealed class DrawRecorder : IGraphics
{
    public abstract record Call;
    public sealed record SpriteCall(Texture texture, Rect source, Matrix3x2 transform, Color color, TextureVariant variant) : Call
    {
        /// <summary>The texture's file name without folder and extension.</summary>
        public string spriteName => Path.GetFileNameWithoutExtension(texture.path);

        /// <summary>Where the source lands in design pixels (origin top-left, y down).</summary>
        public Rect designRect
        {
            get
            {
                var a = Vector2.Transform(Vector2.Zero, transform);
                var b = Vector2.Transform(source.size, transform);
                return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
            }
        }
    }
    public sealed record TextCall(string text, float fontSize, Matrix3x2 transform, Color color) : Call
    {
        public Vector2 origin => transform.Translation;
    }
    public sealed record TrianglesCall(Vector2[] positions, Color color) : Call;
    public sealed record ClipCall(Rect? rect) : Call;

    private readonly NullGraphics measure = new();

    public List<Call> calls { get; } = new();

    public IEnumerable<T> Of<T>() where T : Call => calls.OfType<T>();

    public List<SpriteCall> sprites => Of<SpriteCall>().ToList();

    /// <summary>Texture paths and texts in draw order.</summary>
    public IEnumerable<string> order => calls.Select(c => c switch
    {
        SpriteCall sprite => sprite.texture.path,
        TextCall text => text.text,
        _ => c.GetType().Name,
    });

    public void DrawSprite(Texture texture, Rect source, in Matrix3x2 transform, Color color, TextureVariant variant) =>
        calls.Add(new SpriteCall(texture, source, transform, color, variant));

    public void DrawText(string text, int start, int length, float fontSize, in Matrix3x2 transform, Color color) =>
        calls.Add(new TextCall(text.Substring(start, length), fontSize, transform, color));

    public void DrawTriangles(Texture texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> textureCoordinates, Color color, TextureVariant variant) =>
        calls.Add(new TrianglesCall(positions.ToArray(), color));

    public Vector2 MeasureText(string text, int start, int length, float fontSize) => measure.MeasureText(text, start, length, fontSize);

    public void PushClip(Rect designRect) => calls.Add(new ClipCall(designRect));
    public void PopClip() => calls.Add(new ClipCall(null));

    /// <summary>Draws the world's scene into a fresh recording.</summary>
    public static DrawRecorder Frame(World world)
    {
        var recorder = new DrawRecorder();
        world.rendering.Render(recorder);
        return recorder;
    }
}
