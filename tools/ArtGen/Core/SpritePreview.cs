namespace WarWagon.ArtGen.Core;

/// <summary>
/// Sprites laid together the way the game shows them (a wagon, a cell with its frames), drawn on the
/// contact sheet so that the parts can be judged as a whole. Positions are the top-left corners of
/// each sprite in pixels, in drawing order.
/// </summary>
public sealed record SpritePreview(string Name, int Width, int Height, IReadOnlyList<(string Path, float X, float Y)> Layers);
