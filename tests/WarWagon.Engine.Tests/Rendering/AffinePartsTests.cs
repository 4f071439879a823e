/*
 * Checks that a 2D matrix split into scale, rotation and translation still places a quad where the
 * matrix did, mirrored or not. Place puts a point back together from the parts, and the results
 * are compared with the matrix's own.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.Rendering;

public sealed class AffinePartsTests
{
    // What a sprite batcher draws: a quad corner (x, y) of the source, scaled, rotated, moved.
    private static Vector2 Place(AffineParts p, Vector2 corner)
    {
        var scaled = corner * p.scale;
        var (sin, cos) = MathF.SinCos(p.rotation);
        return p.translation + new Vector2(scaled.X * cos - scaled.Y * sin, scaled.X * sin + scaled.Y * cos);
    }

    [Fact]
    public void RecoversScaleRotationAndTranslation()
    {
        var m = Matrix3x2.CreateScale(2f, 3f) * Matrix3x2.CreateRotation(0.7f) * Matrix3x2.CreateTranslation(10f, -20f);
        var parts = AffineParts.Decompose(m);
        Assert.Equal(0.7f, parts.rotation, 5);
        Assert.Equal(2f, parts.scale.X, 5);
        Assert.Equal(3f, parts.scale.Y, 5);
        Assert.Equal(new Vector2(10f, -20f), parts.translation);
    }

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(1f, -1f)]
    [InlineData(-1f, -1f)]
    [InlineData(1f, 1f)]
    public void AnUprightQuadWithFlippedContentCoversWhatTheMirroredOneDid(float mirrorX, float mirrorY)
    {
        const float width = 40f, height = 30f;
        // System.Numerics multiplies row vectors, so the leftmost factor applies first: scale,
        // then rotate, then move, the same order as in Place.
        var m = Matrix3x2.CreateScale(1.5f * mirrorX, 0.5f * mirrorY) * Matrix3x2.CreateRotation(-0.4f) * Matrix3x2.CreateTranslation(300f, 200f);
        var upright = AffineParts.Decompose(m).Upright(height, out bool flipY);

        Assert.True(upright.scale.Y >= 0f);
        // Mirroring both axes is just a half turn, so rotation can express it. Mirroring one axis
        // is not, so the content must flip; for x alone, a y flip plus a half turn gives the same
        // picture.
        Assert.Equal(mirrorX * mirrorY < 0f, flipY);
        foreach (var texel in new[] { new Vector2(0, 0), new Vector2(width, 0), new Vector2(0, height), new Vector2(width, height) })
        {
            // With the content flipped, texel (x, y) shows at the quad's corner (x, height - y).
            var corner = flipY ? new Vector2(texel.X, height - texel.Y) : texel;
            var expected = Vector2.Transform(texel, m);
            var actual = Place(upright, corner);
            Assert.Equal(expected.X, actual.X, 3);
            Assert.Equal(expected.Y, actual.Y, 3);
        }
    }
}
