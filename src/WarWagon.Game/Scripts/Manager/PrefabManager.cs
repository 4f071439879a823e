using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Makes copies of named templates: heroes, enemy towers, wheels and flags. The lists are set by
/// the scene builder; a template is known by its name (exact, case-sensitive), and the first of
/// two with the same name wins.
/// </summary>
public class PrefabManager : Behaviour
{
    /// <summary>Hero templates, named by <c>BoxWeaponData.prefab</c>.</summary>
    public List<Template> weapons = new();
    /// <summary>Enemy tower templates, named by <c>EnemyTowerData.towerPrefab</c>.</summary>
    public List<Template> towers = new();
    /// <summary>Animated wheel templates, "Wheel1" to "Wheel6".</summary>
    public List<Template> wheels = new();
    /// <summary>Animated flag templates, "Flag1" to "Flag6".</summary>
    public List<Template> flags = new();

    public GameObject? GenerateWeapon(string name, Transform root) => Generate(weapons, name, root);
    public GameObject? GeneratePrefab(string name, Transform root) => Generate(towers, name, root);
    public GameObject? GenerateWheel(string name, Transform root) => Generate(wheels, name, root);
    public GameObject? GenerateFlag(string name, Transform root) => Generate(flags, name, root);

    /// <summary>A copy of the first template named <paramref name="name"/> under <paramref name="root"/>; null and nothing made when none is.</summary>
    private static GameObject? Generate(List<Template> templates, string name, Transform root)
    {
        foreach (var template in templates)
            if (template.name == name) return template.Instantiate(root);
        return null;
    }
}
