using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>Moves along x at a steady speed and jumps back by the span when it leaves it: tiles, clouds, scenery.</summary>
internal sealed class Drift : Behaviour
{
    public float speed;
    public float minX = -8f, maxX = 8f;

    protected override void Update()
    {
        var p = transform.localPosition;
        p.X += speed * Time.deltaTime;
        if (p.X < minX) p.X += maxX - minX;
        else if (p.X >= maxX) p.X -= maxX - minX;
        transform.localPosition = p;
    }
}
