namespace WarWagon.Engine;

/// <summary>How a body moves: by forces and contacts, only by its velocity or by the game, or not at all.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, forces, impulses and contacts.</summary>
    Dynamic,
    /// <summary>Moved only by its velocity, by <see cref="Rigidbody2D.MovePosition"/> or by its transform; pushes dynamic bodies and is not pushed.</summary>
    Kinematic,
    /// <summary>Never moves by itself; like a collider without a body.</summary>
    Static,
}
