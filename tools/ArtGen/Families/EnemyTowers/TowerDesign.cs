using SkiaSharp;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families.EnemyTowers;

/// <summary>What a tower's rubble is made of: the chunks of its walls, boards if it has any, and its flag.</summary>
public sealed record Debris(Tone Chunk, Tone? Boards, Tone Flag, bool Blocks);

/// <summary>
/// One enemy tower as the stage tables name it: its drawing on the common canvas, the main mass in
/// which cracks and scorch marks show as it loses health, the height where it breaks when ruined, and its debris.
/// </summary>
public sealed record TowerDesign(string Name, Action<SKCanvas> Draw, SKRect Body, float BreakY, Debris Debris, uint Seed);
