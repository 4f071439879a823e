namespace WarWagon.Engine;

/// <summary>What the backend offers for vibration: the two feedback kinds the game asks for.</summary>
public interface IHaptics
{
    /// <summary>Prepares the device (some need it before the first request).</summary>
    void Initialize();

    void Release();

    /// <summary>A short, light tap.</summary>
    void LightImpact();

    /// <summary>The pattern that confirms a success.</summary>
    void Success();
}
