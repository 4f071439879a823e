using System.Numerics;

namespace WarWagon.Engine.Tests.Physics;

/// <summary>Objects for physics tests: boxes and circles, with or without a body, and a recorder of trigger events.</summary>
internal static class PhysicsScene
{
    public const int Lane1 = 8, Lane2 = 9;

    public static void DefineLanes()
    {
        Layers.Define(Lane1, "Lane1");
        Layers.Define(Lane2, "Lane2");
    }

    public static BoxCollider2D Box(string name, float x, float y, float width = 1f, float height = 1f, RigidbodyType2D? body = null, int layer = 0)
    {
        var box = Object(name, x, y, body, layer).AddComponent<BoxCollider2D>();
        box.size = new Vector2(width, height);
        return box;
    }

    public static CircleCollider2D Circle(string name, float x, float y, float radius, RigidbodyType2D? body = null, int layer = 0)
    {
        var circle = Object(name, x, y, body, layer).AddComponent<CircleCollider2D>();
        circle.radius = radius;
        return circle;
    }

    public static Rigidbody2D Body(this Collider2D collider) => collider.GetComponent<Rigidbody2D>()!;

    public static void Run(this World world, float seconds, float frameTime = 1f / 60f)
    {
        int frames = (int)MathF.Round(seconds / frameTime);
        for (int i = 0; i < frames; i++) world.Tick(frameTime);
    }

    private static GameObject Object(string name, float x, float y, RigidbodyType2D? body, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(x, y, 0f);
        if (body is { } type) go.AddComponent<Rigidbody2D>().bodyType = type;
        return go;
    }
}

/// <summary>Writes "enter X" and "exit X" for every trigger event its object receives.</summary>
internal sealed class TriggerLog : Behaviour
{
    public readonly List<string> events = new();
    public Action<Collider2D>? onEnter;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        events.Add("enter " + other.name);
        onEnter?.Invoke(other);
    }

    protected internal override void OnTriggerExit2D(Collider2D other) => events.Add("exit " + other.name);
}
