using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Lines up the shown children side by side, centred on the row, <see cref="spacing"/> pixels
/// apart, so a row of buttons stays centred whichever of them are shown.
/// </summary>
public class CentredRow : Behaviour
{
    /// <summary>Gap between neighbours in canvas pixels.</summary>
    public float spacing;

    protected override void LateUpdate()
    {
        float total = -spacing;
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.gameObject.activeSelf) total += WidthOf(child) + spacing;
        }

        float left = -total / 2;
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (!child.gameObject.activeSelf) continue;
            float width = WidthOf(child);
            var p = child.localPosition;
            child.localPosition = new Vector3(left + width / 2, p.Y, p.Z);
            left += width + spacing;
        }
    }

    private static float WidthOf(Transform child) => child.gameObject.GetComponent<RectTransform>()?.rect.width ?? 0f;
}
