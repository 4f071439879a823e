using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>One button of the skill bar in one of three looks: ready, greyed (energy short) or outlined (cooling down).</summary>
public class SkillBtn : Behaviour
{
    /// <summary>The grey cover of an unaffordable skill.</summary>
    public GameObject mask = null!;
    /// <summary>The frame of a skill in use.</summary>
    public GameObject outline = null!;
    public Button btn = null!;

    /// <summary>Ready (true) or greyed (false).</summary>
    public void SetState(bool option)
    {
        mask.SetActive(!option);
        btn.interactable = option;
        outline.SetActive(false);
    }

    /// <summary>Cooling down: outlined and not pressable.</summary>
    public void OnUse()
    {
        outline.SetActive(true);
        btn.interactable = false;
        mask.SetActive(false);
    }
}
