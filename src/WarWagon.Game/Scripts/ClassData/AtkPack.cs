namespace WarWagon.Game;

/// <summary>The result of one damage roll, created fresh for every roll.</summary>
public class AtkPack
{
    public int damage;
    public bool isCritical;
}
