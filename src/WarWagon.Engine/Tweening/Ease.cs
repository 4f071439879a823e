namespace WarWagon.Engine;

/// <summary>How a tween's progress is shaped over its duration. See <see cref="Easing"/> for the curves.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,
    /// <summary>Starts slowly and speeds up.</summary>
    InQuad,
    /// <summary>Starts fast and slows into the end; the default of every tween.</summary>
    OutQuad,
    /// <summary>Slow at both ends, fastest in the middle.</summary>
    InOutQuad,
    /// <summary>Runs a little past the end and settles back: good for interface pops.</summary>
    OutBack,
    /// <summary>Travels back and forth between start and end a whole number of times (see <see cref="Easing"/>).</summary>
    Flash,
}
