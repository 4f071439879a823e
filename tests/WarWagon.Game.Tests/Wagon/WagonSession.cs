/*
 * Sets up a game with a prepared save and lets tests act on it through the pointer. The
 * constructor runs the game twice on one data directory: the first run writes the save, the second
 * loads it as a real launch would. The static shortcuts read the game's singletons at each use, so
 * they need a live session.
 */
using System.Numerics;
using WarWagon.Engine;
using WarWagon.Game.Tests.Shell;

namespace WarWagon.Game.Tests.Wagon;

/// <summary>
/// A headless game on the shipped tables whose save holds the given boxes (and is past the first
/// launch), with the pointer driven in world or screen points.
/// </summary>
internal sealed class WagonSession : IDisposable
{
    public readonly ShellSession shell;

    public WagonSession(int coins, params BoxSaveData[] boxes)
    {
        var first = new ShellSession();
        // Kept before the first session is disposed, since the second one must start on the same
        // directory to find the save.
        string dir = first.dataDir;
        ShellSession.save.firstGame = true;
        ShellSession.save.coins = coins;
        ShellSession.save.boxes.AddRange(boxes);
        GM.Ins.data.SavePlayerData();
        first.Dispose();
        shell = new ShellSession(dir);
        // One frame lets the loaded scene start before a test looks at it.
        shell.Frames(1);
    }

    public static PlayerTower tower => MainScene.Ins.playerTower;
    public static PlayerData save => GM.Ins.data.playerData;
    public static FightBeforePanel before => MainScene.Ins.UM.fightBeforePanel;
    public static TrashCan bin => MainScene.Ins.UM.trashCan;

    public static BoxSaveData Record(int lv = 1, int order = 0, int totalCost = 50, int weaponId = 0, int weaponLv = 0) =>
        new() { lv = lv, order = order, totalCost = totalCost, weaponId = weaponId, weaponLv = weaponLv };

    /// <summary>The shown box whose record has that place.</summary>
    public static Box At(int order) => tower.GetBox(order) ?? throw new InvalidOperationException("no box at " + order);

    public void Frames(int count) => shell.Frames(count);

    /// <summary>
    /// The press lasts until Release. The move methods also report the pointer as pressed, so a
    /// move without an earlier press begins one at its target.
    /// </summary>
    public void PressAt(Vector3 world) => Pointer(Screen(world), pressed: true);
    public void MoveTo(Vector3 world) => Pointer(Screen(world), pressed: true);
    public void MoveToScreen(Vector2 screen) => Pointer(screen, pressed: true);
    /// <summary>
    /// Lets go where the pointer last was, so what lies under it receives the release.
    /// </summary>
    public void Release() => Pointer(shell.platform.input.pointerPosition, pressed: false);

    private void Pointer(Vector2 screen, bool pressed)
    {
        // Position and button are both set before the frame, so the game sees them change together
        // and has reacted when the call returns.
        shell.platform.input.pointerPosition = screen;
        shell.platform.input.pointerPressed = pressed;
        shell.Frames(1);
    }

    private static Vector2 Screen(Vector3 world)
    {
        Vector3 s = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void Dispose() => shell.Dispose();
}
