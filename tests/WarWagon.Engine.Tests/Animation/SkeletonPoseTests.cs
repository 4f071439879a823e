/*
 * Checks the arithmetic of posing: world transforms along the bone chain, blending between keys,
 * the return to the setup pose, and skin changes. Local bone values and slots are what animations
 * and code write; world positions are derived from them by UpdateWorldTransform. Tests on the demo
 * skeleton go through Pose or drive the AnimationState themselves, while the transform and curve
 * tests parse small skeletons of their own. The skeleton and state are new for each test, since
 * xUnit creates a new instance of the class for it.
 */
using System.Globalization;
using System.Numerics;

namespace WarWagon.Engine.Tests.Animation;

[Collection("World")]
public sealed class SkeletonPoseTests : IDisposable
{
    private readonly DemoSkeleton demo = new();
    private readonly Skeleton skeleton;
    private readonly AnimationState state;

    public SkeletonPoseTests()
    {
        skeleton = demo.NewSkeleton();
        state = new AnimationState(demo.data);
    }

    public void Dispose() => demo.Dispose();

    /// <summary>Plays each animation on its own track (0, 1, ...) for <paramref name="time"/> seconds and poses the skeleton.</summary>
    private void Pose(float time, params string[] animations)
    {
        for (int track = 0; track < animations.Length; track++) state.SetAnimation(track, animations[track], false);
        // The order matters: Update moves the track times, Apply writes local values for those
        // times, and UpdateWorldTransform turns the local values into world ones.
        state.Update(time);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }

    // parent: x, y, rotation, scaleX, scaleY; child: x, rotation; then the child's world position and
    // rotation, and the world position of a tip bone one unit along the child's x axis.
    [Theory]
    [InlineData(0, 0, 0, 1, 1, /**/ 1, 0, /**/ 1, 0, 0, /**/ 2, 0)]
    [InlineData(2, 3, 90, 1, 1, /**/ 1, 0, /**/ 2, 4, 90, /**/ 2, 5)]
    [InlineData(0, 0, 0, 2, 2, /**/ 1, 0, /**/ 2, 0, 0, /**/ 4, 0)]
    [InlineData(0, 0, 90, 2, 1, /**/ 1, 0, /**/ 0, 2, 90, /**/ 0, 4)]
    [InlineData(0, 0, 90, 1, 1, /**/ 1, -90, /**/ 0, 1, 0, /**/ 1, 1)]
    [InlineData(0, 0, 0, 1, 2, /**/ 0, 90, /**/ 0, 0, 90, /**/ 0, 2)]
    public void World_transforms_chain_parent_rotation_and_scale(
        float px, float py, float pRotation, float pScaleX, float pScaleY, float cx, float cRotation,
        float childX, float childY, float childRotation, float tipX, float tipY)
    {
        // Numbers go into JSON text, so a culture with a decimal comma must not format them.
        string Number(float v) => v.ToString(CultureInfo.InvariantCulture);
        var data = SkeletonData.Parse($$"""
            { "bones": [
              { "name": "parent", "x": {{Number(px)}}, "y": {{Number(py)}}, "rotation": {{Number(pRotation)}}, "scaleX": {{Number(pScaleX)}}, "scaleY": {{Number(pScaleY)}} },
              { "name": "child", "parent": "parent", "x": {{Number(cx)}}, "rotation": {{Number(cRotation)}} },
              { "name": "tip", "parent": "child", "x": 1 } ] }
            """, "Chain");
        var chain = new Skeleton(data);

        // World values are read straight after construction, so the constructor must have computed
        // them. In the fourth row the parent is turned by 90 and scaled 2 along x: the child's x
        // of 1 becomes 2 and points up, giving (0, 2). The scale carries on to the tip, giving (0,
        // 4).
        var child = chain.FindBone("child")!;
        AssertNear(new Vector2(childX, childY), child.worldPosition);
        Assert.Equal(childRotation, child.worldRotation, 3);
        AssertNear(new Vector2(tipX, tipY), chain.FindBone("tip")!.worldPosition);
        // The tip bone sits one unit along the child's x axis, so converting that point directly
        // must agree with the chained transform.
        AssertNear(new Vector2(tipX, tipY), child.LocalToWorld(Vector2.UnitX));
    }

    /// <summary>
    /// The keys lie 1 s apart from 0.5, so progress is time minus 0.5. At 0.75 it is 0.25: easeIn
    /// squares it to 0.0625 (6.25 degrees), easeOut gives 1 - 0.75² = 0.4375, and easeInOut 2 ×
    /// 0.25² = 0.125. Four numbers are the control points of a cubic Bezier curve: for [0, 1, 0, 1]
    /// at progress 0.125 the curve parameter is 0.5, which gives 0.875.
    /// </summary>
    [Theory]
    [InlineData("\"linear\"", 0.75f, 25f)]
    [InlineData("\"linear\"", 1f, 50f)]
    [InlineData("\"stepped\"", 1.49f, 0f)]
    [InlineData("\"stepped\"", 1.5f, 100f)]
    [InlineData("\"easeIn\"", 0.75f, 6.25f)]
    [InlineData("\"easeOut\"", 0.75f, 43.75f)]
    [InlineData("\"easeInOut\"", 0.75f, 12.5f)]
    [InlineData("\"easeInOut\"", 1.25f, 87.5f)]
    [InlineData("[0.25, 0.25, 0.75, 0.75]", 0.75f, 25f)]
    [InlineData("[0, 1, 0, 1]", 0.625f, 87.5f)]
    [InlineData("\"easeIn\"", 0f, 0f)]   // before the first key: the first key holds
    [InlineData("\"easeIn\"", 9f, 100f)] // after the last key: the last key holds
    public void Keys_blend_along_their_curve(string curve, float time, float angle)
    {
        var data = SkeletonData.Parse($$"""
            { "bones": [ { "name": "b", "rotation": 5 } ],
              "animations": { "turn": { "bones": { "b": { "rotate": [
                { "time": 0.5, "angle": 0, "curve": {{curve}} }, { "time": 1.5, "angle": 100 } ] } } } } }
            """, "Curves");
        var turned = new Skeleton(data);
        data.FindAnimation("turn")!.Apply(turned, time);
        // The key's angle is added to the setup rotation of 5 and does not replace it.
        Assert.Equal(5f + angle, turned.bones[0].rotation, 2);
    }

    /// <summary>
    /// A quarter second into "move" the body has risen 0.125 from its setup height of 0.5, giving
    /// 0.625. "attack" runs on track 1 at the same time and supplies the arm's rotation and the
    /// flash attachment.
    /// </summary>
    [Fact]
    public void Timelines_pose_relative_to_the_setup_pose()
    {
        Pose(0.25f, "move", "attack");

        var body = skeleton.FindBone("body")!;
        Assert.Equal((0f, 0.625f), (body.x, body.y));
        Assert.Equal(1.25f, skeleton.FindBone("head")!.scaleX, 5);
        Assert.Equal(-67.5f, skeleton.FindBone("arm")!.rotation, 3);
        var bodyColor = skeleton.FindSlot("body")!.color;
        Assert.Equal((1f, 0.75f, 0.75f, 0.875f), (bodyColor.r, bodyColor.g, bodyColor.b, MathF.Round(bodyColor.a, 3)));
        Assert.Equal("flash", skeleton.FindSlot("flash")!.attachmentName);
    }

    /// <summary>
    /// Bones and slots reset separately. Each combined comparison is true when all its values are
    /// back, so the "bones" row also shows that the slots were left changed.
    /// </summary>
    [Theory]
    [InlineData("bones", true, false)]
    [InlineData("slots", false, true)]
    [InlineData("all", true, true)]
    public void Setup_pose_restores_what_an_animation_moved(string reset, bool bonesBack, bool slotsBack)
    {
        Pose(0.25f, "move", "attack");
        switch (reset)
        {
            case "bones": skeleton.SetBonesToSetupPose(); break;
            case "slots": skeleton.SetSlotsToSetupPose(); break;
            default: skeleton.SetToSetupPose(); break;
        }

        var (body, head, arm) = (skeleton.FindBone("body")!, skeleton.FindBone("head")!, skeleton.FindBone("arm")!);
        Assert.Equal(bonesBack, (body.y, head.scaleX, head.scaleY, arm.rotation) == (0.5f, 1f, 1f, 0f));
        Assert.Equal(slotsBack, skeleton.FindSlot("body")!.color == Color.white && skeleton.FindSlot("flash")!.attachment == null);
    }

    /// <summary>
    /// SetAnimation alone does not touch the pose, so both hand-set values reach the world
    /// transform. After 0.5 s of "move" the body is at setup 0.5 plus offset 0.25: the hand-set 3
    /// is overwritten, not added to. The unkeyed aim keeps its 0.7.
    /// </summary>
    [Fact]
    public void A_bone_moved_by_code_holds_until_an_animation_keying_it_is_applied()
    {
        var aim = skeleton.FindBone("aim")!;   // keyed by no animation
        var body = skeleton.FindBone("body")!; // translated by "move"
        state.SetAnimation(0, "move", true);
        aim.y = 0.7f;
        body.y = 3f;
        skeleton.UpdateWorldTransform();
        Assert.Equal((0.7f, 3f), (aim.worldPosition.Y, body.worldPosition.Y));

        for (int frame = 0; frame < 5; frame++)
        {
            state.Update(0.1f);
            state.Apply(skeleton);
        }
        skeleton.UpdateWorldTransform();

        Assert.Equal(0.7f, aim.y);
        Assert.Equal(0.5f + 0.25f, body.y, 4);
        Assert.Equal(0.7f, aim.worldPosition.Y);
    }

    /// <summary>
    /// Gold changes the head alone, so body and arm come from the default skin. An unknown skin
    /// logs a message and leaves the current one in place. A slot emptied by code stays empty
    /// through a skin change, until the setup pose puts its attachment back.
    /// </summary>
    [Fact]
    public void Skins_swap_the_attachments_they_list_and_fall_back_to_the_default_skin()
    {
        string Sprites() => string.Join(' ', skeleton.slots.Select(s => s.attachment?.sprite?.name ?? "-"));
        Assert.Equal("Body Arm Head -", Sprites());

        skeleton.SetSkin("Gold");
        Assert.Equal("Body Arm HeadGold -", Sprites());
        Assert.Equal(1.2f, skeleton.FindSlot("head")!.attachment!.scaleX);

        skeleton.SetSkin("Silver");
        Assert.Equal("Skin \"Silver\" not found in skeleton Skeletons/Demo.", Log.messages[^1]);
        Assert.Equal(("Gold", "Body Arm HeadGold -"), (skeleton.skin?.name, Sprites()));

        skeleton.FindSlot("head")!.SetAttachment(null);
        skeleton.SetSkin(Skin.DefaultName);
        Assert.Equal("Body Arm - -", Sprites());
        skeleton.SetSlotsToSetupPose();
        Assert.Equal("Body Arm Head -", Sprites());
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
