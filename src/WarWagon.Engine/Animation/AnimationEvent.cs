namespace WarWagon.Engine;

/// <summary>A named moment of an animation, with an optional payload. The same instance is handed to every listener each time it fires.</summary>
public sealed class AnimationEvent
{
    internal AnimationEvent(string name, float time, int intValue, float floatValue, string stringValue)
    {
        this.name = name;
        this.time = time;
        this.intValue = intValue;
        this.floatValue = floatValue;
        this.stringValue = stringValue;
    }

    public string name { get; }
    /// <summary>Seconds from the start of the animation.</summary>
    public float time { get; }
    public int intValue { get; }
    public float floatValue { get; }
    public string stringValue { get; }

    public override string ToString() => $"{name}@{time}";
}
