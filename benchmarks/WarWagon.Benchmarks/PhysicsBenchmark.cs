using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Benchmarks;

/// <summary>
/// The physics load of a crowded battle: 100 dynamic bodies in three lanes (each lane its own layer
/// and road, the lanes passing through each other) walking left into a static wall as enemies press
/// on the wagon, climbing onto the one in front when blocked there and free behind (their probes
/// decide, as the enemies' do); a trigger area over the front; and each frame 300 ray casts (a left,
/// a down and a right probe per body) and 60 overlap queries (30 melee boxes, 30 range circles,
/// through the non-allocating overloads). Reports the whole frame: steps and queries.
/// </summary>
public sealed class PhysicsBenchmark : IBenchmark
{
    private const int BodyCount = 100;
    private const int LaneCount = 3;
    private const int FirstLaneLayer = 8;
    private const float MoveSpeed = 3f;
    private const float JumpForce = 4f;
    private const int JumpPeriodFrames = 90;
    /// <summary>
    /// Two minutes of battle before measuring: the crowds form, and the library's contact pools (which
    /// grow whenever the crowd reaches a new peak of contacts) reach their working size.
    /// </summary>
    private const int FormationFrames = 7200;

    public string name => "physics";

    public void Run(FrameMeter meter)
    {
        using var world = new World();
        int[] laneMasks = BuildLanes();
        var bodies = new Rigidbody2D[BodyCount];
        for (int i = 0; i < BodyCount; i++) bodies[i] = Enemy(i);
        var blockedInFront = new bool[BodyCount];
        var freeBehind = new bool[BodyCount];
        var found = new List<Collider2D>(BodyCount);
        int frame = 0;
        int hits = 0;

        void Frame()
        {
            frame++;
            for (int i = 0; i < BodyCount; i++)
            {
                var body = bodies[i];
                body.AddForce(new Vector2(-0.8f * MoveSpeed, 0.8f * JumpForce));
                bool jumpDue = (i + frame) % JumpPeriodFrames == 0;
                if (jumpDue && blockedInFront[i] && freeBehind[i]) body.AddForce(new Vector2(0f, JumpForce), ForceMode2D.Impulse);
            }
            world.Tick(1f / 60f);
            for (int i = 0; i < BodyCount; i++)
            {
                var p = bodies[i].transform.position;
                var feet = new Vector2(p.X, p.Y + 0.1f);
                int lane = laneMasks[i % LaneCount];
                var front = Physics2D.Raycast(feet, -Vector2.UnitX, 0.8f);
                blockedInFront[i] = front && front.collider!.CompareTag("Enemy") && front.collider.gameObject.layer == bodies[i].gameObject.layer;
                if (Physics2D.Raycast(feet, -Vector2.UnitY, 0.5f, lane)) hits++;
                freeBehind[i] = !Physics2D.Raycast(new Vector2(p.X, p.Y), Vector2.UnitX, 0.6f, lane);
                if (i % 10 < 3)
                {
                    hits += Physics2D.OverlapBox(new Vector2(p.X - 0.5f, p.Y + 0.4f), new Vector2(0.4f, 0.6f), 0f, found);
                    hits += Physics2D.OverlapCircle(new Vector2(p.X, p.Y), 3f, found);
                }
            }
        }

        for (int i = 0; i < FormationFrames; i++) Frame();
        meter.Measure("physics: 100 bodies in 3 lanes, 300 rays, 60 overlaps", Frame);
        Console.WriteLine($"physics: the front body of each lane stands at x = {FrontOf(bodies, 0):F2}, {FrontOf(bodies, 1):F2}, {FrontOf(bodies, 2):F2}; the highest at y = {bodies.Max(b => b.transform.position.Y):F1}; {hits} query hits");
    }

    private static int[] BuildLanes()
    {
        var masks = new int[LaneCount];
        for (int lane = 0; lane < LaneCount; lane++)
        {
            int layer = FirstLaneLayer + lane;
            Layers.Define(layer, $"Layer{lane + 1}");
            masks[lane] = 1 << layer;
            for (int other = 0; other < lane; other++) Physics2D.IgnoreLayerCollision(layer, FirstLaneLayer + other);
            float roadTop = lane * 0.3f;
            Static("Road", layer, new Vector2(15f, roadTop - 0.5f), new Vector2(40f, 1f));
            Static("Player", layer, new Vector2(-0.5f, roadTop + 10f), new Vector2(1f, 20f));
        }
        var range = Static("Untagged", Layers.Default, new Vector2(4f, 2f), new Vector2(8f, 6f));
        range.isTrigger = true;
        return masks;
    }

    private static BoxCollider2D Static(string tag, int layer, Vector2 center, Vector2 size)
    {
        var go = new GameObject(tag) { tag = tag, layer = layer };
        go.transform.position = new Vector3(center, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        return box;
    }

    private static Rigidbody2D Enemy(int index)
    {
        int lane = index % LaneCount;
        var go = new GameObject("Enemy") { tag = "Enemy", layer = FirstLaneLayer + lane };
        go.transform.position = new Vector3(1f + index / LaneCount * 0.75f, lane * 0.3f + 0.45f, 0f);
        var body = go.AddComponent<Rigidbody2D>();
        body.freezeRotation = true;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.6f, 0.8f);
        box.offset = new Vector2(0f, 0.4f);
        return body;
    }

    private static float FrontOf(Rigidbody2D[] bodies, int lane)
    {
        float front = float.MaxValue;
        for (int i = lane; i < bodies.Length; i += LaneCount) front = MathF.Min(front, bodies[i].transform.position.X);
        return front;
    }
}
