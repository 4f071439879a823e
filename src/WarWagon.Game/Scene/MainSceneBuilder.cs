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

            BuildSound();
            new GameObject("ObjectPool").AddComponent<ObjectPool>();
        }
    }

    /// <summary>The sound manager with its three sources: the looping music and the two interface sounds.</summary>
    private static void BuildSound()
    {
        var soundObject = new GameObject("SoundManager");
        var sound = soundObject.AddComponent<SoundManager>();
        sound.bgm = Source(soundObject, "Music", "Sounds/Music", loop: true, volume: 0.55f);
        sound.btnClick = Source(soundObject, "Click", "Sounds/Click", loop: false, volume: 0.8f);
        sound.getMoney = Source(soundObject, "Coin", "Sounds/Coin", loop: false, volume: 0.6f);
        soundObject.AddComponent<VibrationController>();
    }

    private static AudioSource Source(GameObject parent, string name, string clipPath, bool loop, float volume)
    {
        var source = new GameObject(name, parent.transform).AddComponent<AudioSource>();
        source.clip = AudioResources.Load(clipPath);
        source.loop = loop;
        source.volume = volume;
        return source;
    }
}
