using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The battlefield: three lanes one behind the other, each with a "Road" collider on its own
/// physics layer (the layers pass through one another, so every lane is a road of its own), the
/// five enemy-tower slots to the right, and one scenery object per stage theme.
/// </summary>
internal static class RoadBuilder
{
    /// <summary>Where the enemies of each lane stand, the front lane first; the wagon stands on the middle lane.</summary>
    public static readonly float[] LaneY = { -1f, 0f, 1f };
    /// <summary>Top of the road picture: its verge lies above the back lane.</summary>
    private const float RoadTop = 2.06f;
    private const float RoadStart = -12f;
    private const float RoadEnd = 62f;
    private const float GroundDepth = 0.6f;
    /// <summary>The tower slots, left to right.</summary>
    private static readonly Vector3[] TowerSlots =
    {
        new(9f, 1.15f, 0f), new(18f, 1.15f, 0f), new(27f, 1.15f, 0f), new(36f, 1.15f, 0f), new(45f, 1.15f, 0f),
    };
    /// <summary>The stage themes, named as the stage table names them.</summary>
    private static readonly string[] Themes = { "conglin", "haidao", "xuedi" };
    private const float TileWidth = 10.8f;
    private const float MidWidth = 14.4f;
    private const float RoadHeight = 3.8f;
    /// <summary>How far the foreground strip's foot lies under the road, so its bank covers the road's front edge.</summary>
    private const float FrontDrop = 1.25f;
    private const float SkyHeight = 14f;

    public static void DefineLayers()
    {
        for (int lane = 0; lane < BattleLayers.LaneCount; lane++) Layers.Define(8 + lane, BattleLayers.LaneName(lane));
        Layers.Define(11, BattleLayers.EnemyTower);
        int tower = LayerMask.NameToLayer(BattleLayers.EnemyTower);
        for (int a = 0; a < BattleLayers.LaneCount; a++)
        {
            int laneLayer = LayerMask.NameToLayer(BattleLayers.LaneName(a));
            Physics2D.IgnoreLayerCollision(laneLayer, tower);
            for (int b = a + 1; b < BattleLayers.LaneCount; b++)
                Physics2D.IgnoreLayerCollision(laneLayer, LayerMask.NameToLayer(BattleLayers.LaneName(b)));
        }
    }

    public static void Build(FightManager fight, Transform subject)
    {
        var road = new GameObject("Road");
        for (int lane = 0; lane < BattleLayers.LaneCount; lane++)
        {
            var ground = new GameObject("Lane" + (lane + 1), road.transform)
            {
                tag = BattleTags.Road,
                layer = LayerMask.NameToLayer(BattleLayers.LaneName(lane)),
            };
            ground.transform.position = new Vector3((RoadStart + RoadEnd) / 2f, LaneY[lane] - GroundDepth / 2f, 0f);
            ground.AddComponent<BoxCollider2D>().size = new Vector2(RoadEnd - RoadStart, GroundDepth);
        }

        var slots = new GameObject("EnemyTowers");
        for (int i = 0; i < TowerSlots.Length; i++)
        {
            var slot = new GameObject("TowerPos" + (i + 1), slots.transform).transform;
            slot.position = TowerSlots[i];
            fight.enemyTowerPoses[i] = slot;
        }

        foreach (var theme in Themes) fight.scenes.Add(Scenery(theme, subject));
    }

    private static GameObject Scenery(string theme, Transform subject)
    {
        var scenery = new GameObject(theme);
        var far = new GameObject("FarBackground", scenery.transform).transform;
        var middle = new GameObject("MiddleBackground", scenery.transform).transform;
        ParallaxBuilder.Attach(scenery, far, middle, subject);
        for (float x = RoadStart; x < RoadEnd + TileWidth; x += TileWidth)
        {
            Piece(far, $"Scenery/{theme}/Far", new Vector3(x, RoadTop + 1.2f, 0f), BattleOrder.SceneryFar);
            Piece(scenery.transform, $"Scenery/{theme}/Road", new Vector3(x, RoadTop, 0f), BattleOrder.Road);
        }
        for (float x = RoadStart; x < RoadEnd + MidWidth; x += MidWidth)
        {
            Piece(middle, $"Scenery/{theme}/Mid", new Vector3(x, RoadTop - 0.3f, 0f), BattleOrder.SceneryMid);
            Piece(scenery.transform, $"Scenery/{theme}/Front", new Vector3(x, RoadTop - RoadHeight - FrontDrop, 0f), BattleOrder.SceneryFront);
        }
        Sky(far, theme);
        return scenery;
    }

    /// <summary>The theme's own sky, stretched behind the whole length of the road.</summary>
    private static void Sky(Transform parent, string theme)
    {
        var sky = new GameObject("Sky", parent).AddComponent<SpriteRenderer>();
        sky.sprite = Resources.LoadSprite($"Scenery/{theme}/Sky");
        sky.sortingOrder = BattleOrder.SceneryFar - 50;
        if (sky.sprite == null) return;
        float width = RoadEnd - RoadStart + 2 * MidWidth;
        sky.transform.position = new Vector3((RoadStart + RoadEnd) / 2f, RoadTop + SkyHeight / 2f, 0f);
        sky.transform.localScale = new Vector3(width / sky.sprite.bounds.X, SkyHeight / sky.sprite.bounds.Y, 1f);
    }

    private static void Piece(Transform parent, string sprite, Vector3 at, int order)
    {
        var piece = new GameObject("Piece", parent).AddComponent<SpriteRenderer>();
        piece.sprite = Resources.LoadSprite(sprite);
        piece.sortingOrder = order;
        piece.transform.position = at;
    }
}
