using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>Showing and hiding the looks that buttons list, skipping empty entries.</summary>
internal static class GameObjectListExtensions
{
    public static void SetAllActive(this List<GameObject?> objects, bool active)
    {
        foreach (var go in objects) go?.SetActive(active);
    }
}
