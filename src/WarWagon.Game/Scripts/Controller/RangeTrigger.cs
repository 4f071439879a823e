using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>The area in which the heroes and the gun may aim at enemies: it marks the enemies inside it.</summary>
public class RangeTrigger : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var enemy = other.GetComponent<EnemyController>();
        if (enemy != null) enemy.inRange = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        var enemy = other.GetComponent<EnemyController>();
        if (enemy != null) enemy.inRange = false;
    }
}
