using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>
/// Plays every animation of a skeleton in turn, <see cref="secondsEach"/> apiece, then moves on to
/// its next skin and plays them all again; the caption names what shows. Works on any skeleton,
/// in the world or in the interface.
/// </summary>
internal sealed class AnimationCycler : Behaviour
{
    public ISkeletonComponent skeleton = null!;
    public WorldText caption = null!;
    public float secondsEach = 1.6f;

    private string[] animations = Array.Empty<string>();
    private string[] skins = Array.Empty<string>();
    private int animation, skin;
    private float shownFor;

    protected override void Start()
    {
        var data = skeleton.skeleton.data;
        animations = data.animations.Select(a => a.name).ToArray();
        skins = data.skins.Select(s => s.name).ToArray();
        Show();
    }

    protected override void Update()
    {
        shownFor += Time.deltaTime;
        if (shownFor < secondsEach || animations.Length == 0) return;
        shownFor = 0f;
        if (++animation == animations.Length)
        {
            animation = 0;
            skin = (skin + 1) % Math.Max(1, skins.Length);
        }
        Show();
    }

    private void Show()
    {
        var posed = skeleton.skeleton;
        if (skins.Length > 0)
        {
            posed.SetSkin(skins[skin]);
            posed.SetSlotsToSetupPose();
        }
        if (animations.Length > 0) skeleton.state.SetAnimation(0, animations[animation], true);
        caption.text = animations.Length == 0 ? posed.data.name : $"{posed.data.name[(posed.data.name.LastIndexOf('/') + 1)..]}\n{animations[animation]}" + (skins.Length > 1 ? $" · {skins[skin]}" : "");
    }
}
