namespace WarWagon.Game;

/// <summary>A skill taken in the current run, and whether it has been taken a second time and strengthened.</summary>
public class SkillTemp
{
    /// <summary>The <see cref="RougeData"/> id of the skill.</summary>
    public int id;
    /// <summary>The skill has been taken twice; its strengthened effect is on.</summary>
    public bool up;

    public SkillTemp(int id, bool up)
    {
        this.id = id;
        this.up = up;
    }
}
