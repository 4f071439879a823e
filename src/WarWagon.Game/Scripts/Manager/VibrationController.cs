using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>A self-contained haptics switch: the last one created is <see cref="instance"/>.</summary>
public class VibrationController : Behaviour
{
    public static VibrationController? instance { get; private set; }

    /// <summary>Light impacts are requested only while this is on.</summary>
    public bool vibrate { get; set; }

    protected override void Awake()
    {
        instance = this;
        Haptics.Initialize();
    }

    protected override void OnDestroy()
    {
        Haptics.Release();
        if (instance == this) instance = null;
    }

    public void Impact()
    {
        if (vibrate) Haptics.LightImpact();
    }
}
