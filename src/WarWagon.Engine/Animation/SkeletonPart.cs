using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// One visible piece of a posed skeleton, ready to draw: a texture region, the matrix from its
/// texture pixels to skeleton space, and its colour.
/// </summary>
public readonly record struct SkeletonPart(Texture texture, Rect source, Matrix3x2 spriteToSkeleton, Color color);
