using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Sixteen integer attributes; each has a fixed id equal to its position (1 to 16).
/// Percent attributes are whole percents (12 = 12 %). All 0 at construction.
/// </summary>
public class AttrCenter
{
    /// <summary>1: flat attack.</summary>
    public int attack;
    /// <summary>2: flat hit points.</summary>
    public int health;
    /// <summary>3: attack bonus, %.</summary>
    public int attackPer;
    /// <summary>4: hit-point bonus, %.</summary>
    public int healthPer;
    /// <summary>5: critical chance, %.</summary>
    public int critRate;
    /// <summary>6: critical damage, % (stored and shown only).</summary>
    public int critDamage;
    /// <summary>7: final damage bonus, %.</summary>
    public int addDamage;
    /// <summary>8: damage taken reduction, % (not applied).</summary>
    public int subDamage;
    /// <summary>9: normal attack damage bonus, %.</summary>
    public int normalDamage;
    /// <summary>10: skill damage bonus, %.</summary>
    public int skillDamage;
    /// <summary>11: damage bonus against bosses, % (not applied).</summary>
    public int bossDamage;
    /// <summary>12: chance, %, that a normal attack fires twice.</summary>
    public int doubleRateAttack;
    /// <summary>13: chance, %, that a skill fires twice.</summary>
    public int doubleRateSkill;
    /// <summary>14: vulnerability, % (not applied).</summary>
    public int easyInjure;
    /// <summary>15: burn damage (not applied).</summary>
    public int burnDamage;
    /// <summary>16: poison damage (not applied).</summary>
    public int poisonDamage;

    /// <summary>
    /// Applies <paramref name="operation"/> to the attribute with id <paramref name="id"/> and
    /// returns its (new) value. An id outside 1 to 16 logs "Invalid attribute ID: {0}" and returns 0.
    /// </summary>
    public int ModifyAttr(ActType operation, int id, int value)
    {
        switch (id)
        {
            case 1: return ProcessOperation(ref attack, value, operation);
            case 2: return ProcessOperation(ref health, value, operation);
            case 3: return ProcessOperation(ref attackPer, value, operation);
            case 4: return ProcessOperation(ref healthPer, value, operation);
            case 5: return ProcessOperation(ref critRate, value, operation);
            case 6: return ProcessOperation(ref critDamage, value, operation);
            case 7: return ProcessOperation(ref addDamage, value, operation);
            case 8: return ProcessOperation(ref subDamage, value, operation);
            case 9: return ProcessOperation(ref normalDamage, value, operation);
            case 10: return ProcessOperation(ref skillDamage, value, operation);
            case 11: return ProcessOperation(ref bossDamage, value, operation);
            case 12: return ProcessOperation(ref doubleRateAttack, value, operation);
            case 13: return ProcessOperation(ref doubleRateSkill, value, operation);
            case 14: return ProcessOperation(ref easyInjure, value, operation);
            case 15: return ProcessOperation(ref burnDamage, value, operation);
            case 16: return ProcessOperation(ref poisonDamage, value, operation);
            default:
                Log.Error(string.Format("Invalid attribute ID: {0}", id));
                return 0;
        }
    }

    private static int ProcessOperation(ref int attribute, int value, ActType operation)
    {
        switch (operation)
        {
            case ActType.Get:
                return attribute;
            case ActType.Set:
                attribute = value;
                return attribute;
            case ActType.Add:
                attribute += value;
                return attribute;
            case ActType.Sub:
                attribute -= value;
                return attribute;
            default:
                Log.Error("Invalid operation.");
                return attribute;
        }
    }

    /// <summary>A new set with all sixteen fields copied.</summary>
    public AttrCenter Clone() => (AttrCenter)MemberwiseClone();

    /// <summary>Writes all sixteen attributes as one log line (debugging aid).</summary>
    public void DebugAllAttrs()
    {
        Log.Info(
            string.Format("Attack: {0}, Health: {1}, Attack%: {2}, Health%: {3}, ", attack, health, attackPer, healthPer)
            + string.Format("CritRate: {0}, CritDamage: {1}, AddDamage: {2}, SubDamage: {3}, ", critRate, critDamage, addDamage, subDamage)
            + string.Format("NormalDamage: {0}, SkillDamage: {1}, BossDamage: {2}, ", normalDamage, skillDamage, bossDamage)
            + string.Format("DoubleRateAttack: {0}, DoubleRateSkill: {1}, EasyInjure: {2}, ", doubleRateAttack, doubleRateSkill, easyInjure)
            + string.Format("BurnDamage: {0}, PoisonDamage: {1}", burnDamage, poisonDamage));
    }
}
