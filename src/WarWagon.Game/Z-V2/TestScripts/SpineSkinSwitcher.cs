/*
 * Drives one interface skeleton from the number keys. Start shows the skin at the current index
 * and idles; after that Update passes key presses to SwitchSkin or PlayAnimation, and nothing
 * reaches the skeleton unless the graphic is valid.
 */
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Developer aid for the chest skins on the interface: 1 switches to the next skin, 2 plays the
/// idle loop, 3 the opening and 4 the interface pose.
/// </summary>
public class SpineSkinSwitcher : Behaviour
{
    public SkeletonGraphic? skeletonGraphic;
    public string[] skins = { "Box1", "Box2", "Box3" };
    public int currentSkinIndex;

    protected override void Start()
    {
        if (skeletonGraphic == null) return;
        SetSkin(skins[currentSkinIndex]);
        PlayAnimation("idle", true);
    }

    public void SetSkin(string skinName)
    {
        if (skeletonGraphic is not { isValid: true }) return;
        Skeleton skeleton = skeletonGraphic.skeleton;
        skeleton.SetSkin(skinName);
        // Slots can keep attachments of the previous skin, so they go back to the setup pose
        // first; Apply then lays the running animation over it again.
        skeleton.SetSlotsToSetupPose();
        skeletonGraphic.state.Apply(skeleton);
    }

    public void PlayAnimation(string animationName, bool loop)
    {
        if (skeletonGraphic is not { isValid: true }) return;
        skeletonGraphic.state.SetAnimation(0, animationName, loop);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Alpha1)) SwitchSkin();
        if (Input.GetKeyDown(Key.Alpha2)) PlayAnimation("idle", true);
        if (Input.GetKeyDown(Key.Alpha3)) PlayAnimation("opening", false);
        if (Input.GetKeyDown(Key.Alpha4)) PlayAnimation("ui", false);
    }

    public void SwitchSkin()
    {
        // Wraps after the last skin: with three, index 2 gives (2 + 1) % 3 = 0. Needs at least one
        // skin.
        currentSkinIndex = (currentSkinIndex + 1) % skins.Length;
        SetSkin(skins[currentSkinIndex]);
        Log.Info("Switched to skin: " + skins[currentSkinIndex]);
    }
}
