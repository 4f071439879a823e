/*
 * Follows the main camera and the mouse button each frame: a new press fires the haptic and the
 * sound once, and holding keeps the ring under the pointer. Without a main camera the frame is
 * skipped.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>Shows the pointer as the touch: a ring where it presses, a light haptic and a click.</summary>
internal sealed class TapFeedback : Behaviour
{
    public SpriteRenderer ring = null!;
    public AudioSource click = null!;
    private float shown;

    protected override void Update()
    {
        var camera = Camera.main;
        if (camera == null) return;
        if (Input.GetMouseButtonDown(0))
        {
            Haptics.LightImpact();
            click.Play();
            shown = 0f;
        }
        bool pressed = Input.GetMouseButton(0);
        ring.enabled = pressed;
        if (!pressed) return;
        shown += Time.deltaTime;
        var world = camera.ScreenToWorldPoint(Input.mousePosition);
        ring.transform.position = new Vector3(world.X, world.Y, 0f);
        // Grows from 0.8 to full size in a sixth of a second, then holds.
        ring.transform.localScale = Vector3.One * (0.8f + 0.2f * MathF.Min(1f, shown * 6f));
    }
}
