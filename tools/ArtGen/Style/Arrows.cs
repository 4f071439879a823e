namespace WarWagon.ArtGen.Style;

/// <summary>A fletched arrow lying along the middle of the 100 × 100 design box, nock at the left, head at the right.</summary>
public static class Arrows
{
    public static Figure Fletched(Tone shaft, Tone head, Tone feather) => new Figure()
        .Body(Shapes.Rounded(Shapes.Polygon((4, 50), (10, 35), (28, 35), (25, 50)), 2), feather)
        .Body(Shapes.Rounded(Shapes.Polygon((4, 50), (10, 65), (28, 65), (25, 50)), 2), feather)
        .Body(Shapes.RoundRect(8, 46.5f, 70, 7, 3.5f), shaft)
        .Body(Shapes.Rounded(Shapes.Polygon((70, 36), (97, 50), (70, 64), (77, 50)), 2), head, Finish.Shiny);
}
