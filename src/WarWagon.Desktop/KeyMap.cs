using Microsoft.Xna.Framework.Input;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>MonoGame's keys to the engine's; keys the game never reads map to <see cref="Key.None"/>.</summary>
internal static class KeyMap
{
    public static Key ToEngine(Keys key) => key switch
    {
        Keys.Escape => Key.Escape,
        Keys.Enter => Key.Enter,
        Keys.Space => Key.Space,
        Keys.Back => Key.Back,
        >= Keys.D0 and <= Keys.D9 => Key.Alpha0 + (key - Keys.D0),
        >= Keys.A and <= Keys.Z => Key.A + (key - Keys.A),
        Keys.Left => Key.Left,
        Keys.Right => Key.Right,
        Keys.Up => Key.Up,
        Keys.Down => Key.Down,
        >= Keys.F1 and <= Keys.F12 => Key.F1 + (key - Keys.F1),
        _ => Key.None,
    };
}
