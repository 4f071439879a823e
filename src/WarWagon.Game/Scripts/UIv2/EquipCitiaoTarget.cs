namespace WarWagon.Game;

/// <summary>Who an affix line of a piece strengthens: the player character, every hero, or nobody yet.</summary>
public enum EquipCitiaoTarget
{
    Hero = 1,
    Partner = 2,
    Other = 3,
}
