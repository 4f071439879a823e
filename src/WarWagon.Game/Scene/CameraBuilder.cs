using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The main camera (orthographic at the engine's normal size: 10.8 × 19.2 units, 100 pixels a
/// unit) and, behind everything it shows, a sky that goes with it.
/// </summary>
internal static class CameraBuilder
{
    /// <summary>Drawn behind every other sprite.</summary>
    public const int BackdropOrder = -1000;
    private static readonly Color Horizon = new(0.82f, 0.94f, 1f);

    public static Camera Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.backgroundColor = Horizon;

        var sky = new GameObject("Sky", cameraObject.transform).AddComponent<SpriteRenderer>();
        sky.sprite = Resources.LoadSprite("Scenery/conglin/Sky");
        sky.sortingOrder = BackdropOrder;
        sky.transform.localPosition = new Vector3(0, 0, 10);
        if (sky.sprite != null)
        {
            Vector2 view = new(Screen.width / Sprite.DefaultPixelsPerUnit, Screen.height / Sprite.DefaultPixelsPerUnit);
            sky.transform.localScale = new Vector3(view.X / sky.sprite.bounds.X, view.Y / sky.sprite.bounds.Y, 1);
        }
        return camera;
    }
}
