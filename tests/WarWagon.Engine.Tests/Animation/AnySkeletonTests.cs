/*
 * Checks that skeleton components can be used early and interchangeably. One test wakes a script
 * beside a SkeletonAnimation in either component order; the other drives a SkeletonAnimation and a
 * SkeletonGraphic through ISkeletonComponent and compares bone positions with a plain skeleton
 * from the same demo data.
 */
using System.Numerics;
using WarWagon.Engine.Tests.UI;

namespace WarWagon.Engine.Tests.Animation;

[Collection("World")]
public sealed class AnySkeletonTests : IDisposable
{
    private readonly DemoSkeleton demo = new();
    private readonly World world = new();

    public void Dispose()
    {
        world.Dispose();
        demo.Dispose();
    }

    /// <summary>A game script that poses its skeleton in its own Awake, as enemies and heroes do.</summary>
    private sealed class Poser : Behaviour
    {
        /// <summary>
        /// Recorded during Awake, so the test can tell whether the skeleton was already posed and
        /// placed at that moment.
        /// </summary>
        public Vector3 aimAtAwake;
        protected internal override void Awake()
        {
            var skeleton = GetComponent<SkeletonAnimation>()!;
            skeleton.state.SetAnimation(0, "attack", false);
            aimAtAwake = skeleton.GetBoneWorldPosition("aim");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AScriptCanUseTheSkeletonInItsAwakeWhicheverComponentCameFirst(bool scriptFirst)
    {
        SkeletonAnimation skeleton;
        Poser poser;
        // Awake runs only once this scope closes. The script can therefore be added before the
        // skeleton and still find it, with its path and animation name already set.
        using (world.Build())
        {
            var go = new GameObject("Goblin");
            go.transform.localPosition = new Vector3(3, 1, 0);
            go.transform.localScale = new Vector3(2, 2, 1);
            var first = scriptFirst ? go.AddComponent<Poser>() : null;
            skeleton = go.AddComponent<SkeletonAnimation>();
            skeleton.skeletonDataPath = DemoSkeleton.Path;
            // Deliberately differs from the "attack" that Poser sets, so a late initialisation
            // that overwrote the script's choice would show.
            skeleton.animationName = "idle";
            poser = first ?? go.AddComponent<Poser>();
        }

        Assert.Equal("attack", skeleton.state.GetCurrent(0)!.animation.name); // the component's own wake-up did not undo it
        var aim = skeleton.skeleton.FindBone("aim")!.worldPosition;
        // The bone position is scaled by 2 and then moved by the object's place, so a bone at (1,
        // 2) would be at (5, 5).
        Assert.Equal(new Vector3(3 + 2 * aim.X, 1 + 2 * aim.Y, 0), poser.aimAtAwake);
    }

    [Fact]
    public void WorldAndInterfaceSkeletonsShareOnePath()
    {
        ISkeletonComponent world = new GameObject("Hero").AddComponent<SkeletonAnimation>();
        var box = Ui.Box("Portrait", Ui.Canvas(), 500, 600, 200, 200);
        var graphic = box.gameObject.AddComponent<SkeletonGraphic>();
        graphic.pixelsPerUnit = 50;
        ISkeletonComponent ui = graphic;

        foreach (var any in new[] { world, ui })
        {
            // Data and skin are set before Initialize, and the head's attachment afterwards shows
            // that the skin was applied.
            any.skeletonData = demo.data;
            any.initialSkinName = "Gold";
            any.Initialize();
            any.material.SetFloat(Material.HitEffectBlend, 1f);
            Assert.Equal("HeadGold", any.skeleton.FindSlot("head")!.attachment!.sprite!.name);
        }

        // A reference skeleton in its setup pose; world positions have to be computed once before
        // they can be read.
        var head = demo.NewSkeleton();
        head.UpdateWorldTransform();
        var headPosition = head.FindBone("head")!.worldPosition;
        Assert.Equal(new Vector3(headPosition, 0), world.GetBoneWorldPosition("head"));
        // The interface skeleton is measured from the box's position, 500, 600, at 50 pixels per
        // unit: a bone at (1, 2) would be at (550, 700).
        Assert.Equal(new Vector3(500 + headPosition.X * 50, 600 + headPosition.Y * 50, 0), ui.GetBoneWorldPosition("head"));
        Assert.Throws<ArgumentException>(() => ui.GetBoneWorldPosition("tail"));
    }
}
