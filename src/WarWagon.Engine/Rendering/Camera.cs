using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// An orthographic camera. At the normal size of 9.6 it shows 10.8 × 19.2 world units on the
/// 1080 × 1920 design screen: 100 pixels per unit. Screen points are design pixels with the
/// origin at the bottom-left; z of a screen point is the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public const float DefaultOrthographicSize = Screen.height / Sprite.DefaultPixelsPerUnit / 2f;

    private static Camera? mainCamera;
    private static readonly List<Camera> search = new();

    /// <summary>Half the height of the view in world units.</summary>
    public float orthographicSize { get; set; } = DefaultOrthographicSize;
    public Color backgroundColor { get; set; } = new(0.45f, 0.7f, 0.95f);
    /// <summary>Layers whose colliders take pointer events through this camera; every layer but "Ignore Raycast" unless set.</summary>
    public int eventMask { get; set; } = Physics2D.DefaultRaycastLayers;

    /// <summary>The camera tagged "MainCamera", or else the first enabled camera.</summary>
    public static Camera? main
    {
        get
        {
            if (IsAlive(mainCamera) && mainCamera!.isActiveAndEnabled) return mainCamera;
            mainCamera = null;
            var world = World.current;
            if (world == null) return null;
            // Searched every frame while the scene has no camera, so reuse one list.
            search.Clear();
            var roots = world.rootObjects;
            for (int i = 0; i < roots.Count; i++) roots[i].GetComponentsInChildren(false, search);
            Camera? first = null;
            foreach (var cam in search)
            {
                if (!cam.isActiveAndEnabled) continue;
                if (cam.CompareTag("MainCamera")) { first = cam; break; }
                first ??= cam;
            }
            search.Clear();
            return mainCamera = first;
        }
    }

    public float pixelsPerUnit => Screen.height / (2f * orthographicSize);

    /// <summary>World units to design pixels (origin top-left, y down): what the renderers draw with.</summary>
    public Matrix3x2 worldToDesignMatrix
    {
        get
        {
            var p = transform.position;
            float ppu = pixelsPerUnit;
            return Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateScale(ppu, -ppu) * Matrix3x2.CreateTranslation(Screen.width / 2f, Screen.height / 2f);
        }
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = transform.position;
        float ppu = pixelsPerUnit;
        return new Vector3((world.X - p.X) * ppu + Screen.width / 2f, (world.Y - p.Y) * ppu + Screen.height / 2f, world.Z - p.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = transform.position;
        float ppu = pixelsPerUnit;
        return new Vector3((screen.X - Screen.width / 2f) / ppu + p.X, (screen.Y - Screen.height / 2f) / ppu + p.Y, p.Z + screen.Z);
    }
}
