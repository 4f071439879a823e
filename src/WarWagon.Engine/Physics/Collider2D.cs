namespace WarWagon.Engine;

/// <summary>A 2D collision shape on an object. (Filled in by the physics work.)</summary>
public abstract class Collider2D : Behaviour
{
    public bool isTrigger { get; set; }
}
