using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The player's wagon at the start of the road, its origin on the ground under its middle: wheels
/// on their chassis, the stack of blocks above them, the player character on the upper floor with
/// the flag behind, and the points the fight reads off the wagon (front, lanes' create points,
/// skill paths). The main camera hangs on the wagon's camera anchor, so it follows the wagon and
/// looks further ahead in a fight.
/// </summary>
/// <remarks>
/// World layout (units, x to the right, y up, wagon at the origin): the ground is y = 0, the wheel
/// centres 0.55 above it, the bottom block's centre <see cref="BottomBlockCentre"/>. With the camera
/// anchor at <see cref="CameraAnchor"/> the ground lies 4.7 units above the bottom of the screen,
/// clear of the tab bar and the pre-fight buttons, and the wagon stands in the left third, its
/// block panels to its right.
/// </remarks>
internal static class WagonBuilder
{
    public const float BottomBlockCentre = 1.6f;
    public static readonly Vector3 CameraAnchor = new(2.6f, 4.9f, 0);
    private const float CameraDepth = -10f;
    private const float WheelCentre = 0.55f;

    /// <summary>The wagon's front, this far ahead of its middle: it stands this far short of a tower's slot.</summary>
    private const float StandOff = 4.8f;
    /// <summary>The front contact area: just ahead of the blocks, from the ground to three blocks up.</summary>
    private static readonly Vector2 ContactCentre = new(1.2f, 2.2f), ContactSize = new(0.8f, 4.4f);
    /// <summary>The enemies' entry points, far right (the fight brings them in to the current tower's door), a little above each lane's road.</summary>
    private const float CreateX = 60f, CreateLift = 0.5f;

    public const int FloorOrder = 30, PlayerOrder = 31, RailOrder = 32, SlotOrder = 19, ShadowOrder = 8;
    /// <summary>The contact shadow on the road under the wheels.</summary>
    private static readonly Vector2 ShadowSize = new(2.7f, 0.4f);
    /// <summary>The upper floor's top is level with the player's feet.</summary>
    private const float FloorBelowFeet = -0.3f, RailBelowFeet = -0.05f;
    private static readonly Vector3 FlagPlace = new(-0.78f, -0.05f, 0);
    private static readonly Vector2 PlayerBody = new(0.8f, 1.2f);
    private static readonly Vector3 PlayerBarPlace = new(0, 1.55f, 0);

    /// <summary>
    /// Where a block at place <paramref name="order"/> shows on the design screen (pixels from the
    /// centre) while the wagon stands at the start: the camera looks from its anchor.
    /// </summary>
    public static Vector2 ScreenOffsetOfPlace(int order) =>
        new Vector2(-CameraAnchor.X, BottomBlockCentre + order * 1.4f - CameraAnchor.Y) * WarWagon.Engine.Sprite.DefaultPixelsPerUnit;

    public static PlayerTower Build(MainScene scene, Camera camera, ObjectPool pool)
    {
        var root = new GameObject("PlayerTower");
        var tower = root.AddComponent<PlayerTower>();
        var soundObject = new GameObject("WagonSounds", root.transform);
        var sounds = soundObject.AddComponent<HitSounds>();
        sounds.source = soundObject.AddComponent<AudioSource>();
        sounds.source.volume = 0.7f;
        var bursts = new GameObject("WagonHitBursts", root.transform).AddComponent<HitBursts>();
        bursts.build = BattleEffectsBuilder.Burst;
        tower.boxPrefab = BoxTemplate.Build(sounds, bursts);

        var body = Child(root, "Body", new Vector3(0, BottomBlockCentre, 0));
        tower.boxRoot = Child(body.gameObject, "BoxRoot", Vector3.Zero);
        var slot = new GameObject("WhiteBox", tower.boxRoot).AddComponent<SpriteRenderer>();
        slot.sprite = Resources.LoadSprite("Car/BoxSlot");
        slot.sortingOrder = SlotOrder;
        tower.whitBox = slot.gameObject;
        tower.whitBox.SetActive(false);

        BuildPlayer(tower, body, scene.PM, sounds);
        tower.wheelRoot = Child(body.gameObject, "WheelRoot", new Vector3(0, WheelCentre - BottomBlockCentre, 0));
        tower.wheel = scene.PM.GenerateWheel("Wheel1", tower.wheelRoot)?.GetComponent<SkeletonAnimation>();

        var shadow = Sprite(root, "Shadow", "Effects/Shadow", ShadowOrder, Vector3.Zero);
        shadow.color = Color.white.WithAlpha(0.6f);
        if (shadow.sprite != null)
            shadow.transform.localScale = new Vector3(ShadowSize.X / shadow.sprite.bounds.X, ShadowSize.Y / shadow.sprite.bounds.Y, 1);

        tower.towerPoint = Child(root, "TowerPoint", new Vector3(StandOff, 0, 0));
        var front = Child(root, "Front", new Vector3(ContactCentre, 0));
        tower.box = front.gameObject.AddComponent<BoxCollider2D>();
        tower.box.size = ContactSize;
        tower.box.isTrigger = true;
        for (int lane = 0; lane < 3; lane++)
            tower.createPoints.Add(Child(root, "CreatePoint" + (lane + 1), new Vector3(CreateX, RoadBuilder.LaneY[lane] + CreateLift, 0)));
        tower.upCreatePoint = Child(root, "UpCreatePoint", new Vector3(CreateX, 6f, 0));
        tower.flyStopPoint = Child(root, "FlyStopPoint", new Vector3(3.2f, 5.2f, 0));
        tower.skillShootPoint = Child(root, "SkillShootPoint", new Vector3(4f, 0.4f, 0));
        tower.fireStartPoint = Child(root, "FireStartPoint", new Vector3(1.2f, 0.6f, 0));
        tower.fireEndPoint = Child(root, "FireEndPoint", new Vector3(6.5f, 0.6f, 0));
        tower.nagaStartPoint = Child(root, "NagaStartPoint", new Vector3(1.2f, 2.4f, 0));
        tower.nagaEndPoint = Child(root, "NagaEndPoint", new Vector3(7f, 0.4f, 0));
        tower.plane = Child(root, "Plane", Vector3.Zero);

        tower.cameraPos = Child(root, "CameraPos", CameraAnchor);
        camera.transform.SetParent(tower.cameraPos, false);
        camera.transform.localPosition = new Vector3(0, 0, CameraDepth);

        WagonTemplates.RegisterEffects(pool);
        scene.playerTower = tower;
        return tower;
    }

    /// <summary>The player character on the upper floor, with the floor, the rail in front of its legs and the flag behind it.</summary>
    private static void BuildPlayer(PlayerTower tower, Transform body, PrefabManager prefabs, HitSounds sounds)
    {
        var player = new GameObject("Player", body) { tag = "Player" };
        tower.player = player.transform;
        tower.playerAnim = player.AddComponent<SkeletonAnimation>();
        tower.playerAnim.skeletonDataPath = "Skeletons/Player";
        tower.playerAnim.animationName = "idle";
        tower.playerAnim.sortingOrder = PlayerOrder;
        var hit = player.AddComponent<BoxCollider2D>();
        hit.size = PlayerBody;
        hit.offset = new Vector2(0, PlayerBody.Y / 2);
        tower.playerHealth = player.AddComponent<Health>();
        tower.playerHealth.mesh = tower.playerAnim;
        tower.playerAnim.sharedMaterial = new Material("PlayerHit") { fillColor = Color.white };
        tower.playerHealth.hitSounds = sounds;
        tower.playerHealth.hitClip = AudioResources.Load("Sounds/Hit");
        WorldBar.Build(tower.playerHealth, player.transform, PlayerBarPlace, 1.1f, 0.16f, "UI/BarBlue");

        tower.upFloor = Sprite(player, "UpFloor", "Car/Up1", FloorOrder, new Vector3(0, FloorBelowFeet, 0));
        tower.fence = Sprite(player, "Fence", "Car/UpFront1", RailOrder, new Vector3(0, RailBelowFeet, 0));
        tower.flagRoot = Child(player, "FlagRoot", FlagPlace);
        tower.flag = prefabs.GenerateFlag("Flag1", tower.flagRoot)?.GetComponent<SkeletonAnimation>();
    }

    private static Transform Child(GameObject parent, string name, Vector3 localPosition)
    {
        var t = new GameObject(name, parent.transform).transform;
        t.localPosition = localPosition;
        return t;
    }

    private static Transform Child(Transform parent, string name, Vector3 localPosition) => Child(parent.gameObject, name, localPosition);

    private static SpriteRenderer Sprite(GameObject parent, string name, string path, int order, Vector3 localPosition)
    {
        var renderer = new GameObject(name, parent.transform).AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.LoadSprite(path);
        renderer.sortingOrder = order;
        renderer.transform.localPosition = localPosition;
        return renderer;
    }
}
