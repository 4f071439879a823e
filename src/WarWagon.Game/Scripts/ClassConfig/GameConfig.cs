// Table: resource Config/GameConfig, one object of global tuning (not a wrapper).
// The public fields are the JSON keys, letter for letter, in declaration order.
#nullable disable
namespace WarWagon.Game;

/// <summary>Global tuning of the game.</summary>
public class GameConfig
{
    public int boxMax;
    public int firstAdCoin;
    public int coinAdCD;
    public int towerMoveSpeed;
    public int initPower;
    public int initPlayerDamage;
    public int initPlayerAttackSpeed;
    public int initPlayerSkillDamageRate;
    /// <summary>Base critical chance as a fraction (0.05 = 5 %).</summary>
    public float criticalRate;
    public int maxEnemy;
    public int initStageCoin;
    public float healthBarSpeed;
    public float flyHeadRate;
    public int initPlayerHP;
    public float stageParam;
    public int initPlayerSkillPowerCost;
    /// <summary>Per chest tab, the percentages shown per quality column (0 = hidden).</summary>
    public List<List<int>> chestUIRto;
    /// <summary>Skill ids that fill the skill offer when the weighted pool runs short.</summary>
    public List<int> otherRouge;
}
