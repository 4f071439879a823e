using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Lays the shown children out in rows of <see cref="columns"/> cells from the top, each row
/// centred, so a list of icons or reward cells fills its area whatever its length.
/// </summary>
public class CellGrid : Behaviour
{
    public int columns = 4;
    /// <summary>Distance between the centres of neighbouring cells, in canvas pixels.</summary>
    public Vector2 pitch;

    protected override void LateUpdate()
    {
        int shown = 0;
        for (int i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).gameObject.activeSelf) shown++;

        int index = 0;
        for (int i = 0; i < transform.childCount; i++)
        {
            Transform child = transform.GetChild(i);
            if (!child.gameObject.activeSelf) continue;
            int row = index / columns, column = index % columns;
            int inRow = Math.Min(columns, shown - row * columns);
            float x = (column - (inRow - 1) / 2f) * pitch.X;
            float y = -row * pitch.Y;
            child.localPosition = new Vector3(x, y, child.localPosition.Z);
            index++;
        }
    }
}
