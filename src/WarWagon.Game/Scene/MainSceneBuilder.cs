using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Builds the main scene in code, as a scene file would hold it: every object is created and
/// every reference wired inside one build scope, then the objects wake up together in creation
/// order. The game root comes first, so its creation step (the start-up sequence)
/// runs before any other behaviour's, and drives <see cref="MainScene.Init"/> itself.
/// The road, the enemy towers and the scenery of the stages come with the battle work.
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
            var scene = sceneObject.AddComponent<MainScene>();

            BuildSound();
            var pool = new GameObject("ObjectPool").AddComponent<ObjectPool>();
            BuildFactories(scene);
            scene.RM = new GameObject("RougeManager").AddComponent<RougeManager>();
            var camera = CameraBuilder.Build();
            WagonBuilder.Build(scene, camera, pool);
            HeroTemplateBuilder.Build(scene, pool);
            BattleBuilder.Build(scene);
            CanvasBuilder.Build(scene);
        }
    }

    /// <summary>
    /// The sprite and template managers, with the heroes, wheels and flags of the wagon and the
    /// heroes' pictures. The enemy tower templates are registered by <see cref="BattleBuilder"/>.
    /// </summary>
    private static void BuildFactories(MainScene scene)
    {
        var factories = new GameObject("Factories");
        scene.SM = factories.AddComponent<SpriteManager>();
        scene.SM.errorIcon = Resources.LoadSprite("IconOther/ErrorIcon");
        scene.PM = factories.AddComponent<PrefabManager>();
        WagonTemplates.Register(scene.PM, scene.SM);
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
