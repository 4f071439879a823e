using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Shows how badly an enemy tower is hurt: whole above two thirds of its hit points, damaged
/// above one third, ruined below, and at its fall a heap of rubble left on its slot (the tower
/// itself is switched off as it falls). The rubble goes with the tower when the stage is rebuilt.
/// </summary>
public class TowerLook : Behaviour
{
    public Health health = null!;
    public SpriteRenderer look = null!;
    public Sprite? whole;
    public Sprite? damaged;
    public Sprite? ruined;
    /// <summary>The heap, a hidden child until the fall.</summary>
    public GameObject? rubble;

    private Action? refresh;

    protected override void Awake()
    {
        refresh = Refresh;
        health.OnHealthChange.AddListener(refresh);
    }

    protected override void OnDestroy()
    {
        health.OnHealthChange.RemoveListener(refresh!);
        if (rubble != null && rubble.transform.parent != transform) EngineObject.Destroy(rubble);
    }

    private void Refresh()
    {
        float left = health.maxHealth == 0 ? 0f : (float)health.curHealth / health.maxHealth;
        var sprite = left > 2f / 3f ? whole : left > 1f / 3f ? damaged : ruined;
        if (sprite != null) look.sprite = sprite;
        if (health.curHealth <= 0 && rubble != null && rubble.transform.parent == transform)
        {
            rubble.transform.SetParent(transform.parent, true);
            rubble.SetActive(true);
        }
    }
}
