using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Builds the main scene in code, as a scene file would hold it: every object is created and
/// every reference wired inside one build scope, then the objects wake up together in creation
/// order. The game root comes first, so its creation step (the start-up sequence)
/// runs before any other behaviour's, and drives <see cref="MainScene.Init"/> itself.
/// Later issues add the camera, the road, the wagon and the canvas with its panels here.
/// </summary>
public static class MainSceneBuilder
{
    public static void Build(World world)
    {
        using (world.Build())
        {
            // The game root: GM and the DataManager it owns.
            var gmObject = new GameObject("GM");
            DataManager data = gmObject.AddComponent<DataManager>();
            GM gm = gmObject.AddComponent<GM>();
            gm.data = data;

            // The scene root.
            var sceneObject = new GameObject("MainScene");
            sceneObject.AddComponent<MainScene>();
        }
    }
}
