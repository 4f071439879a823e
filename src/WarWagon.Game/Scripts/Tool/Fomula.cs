using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The combat formulas. "pre" is a permanent set (<c>GM.attrPlayer</c> or
/// <c>GM.attrFriend</c>), "temp" the matching battle set of the run. Integer attributes are
/// converted to single precision, "/ 100" is a float division (except in
/// <see cref="GetcritDamage"/>), and every return to int truncates toward zero.
/// </summary>
public static class Fomula
{
    /// <summary>trunc(((pre.attackPer / 100 + 1) × (damage + pre.attack) + temp.attack) × (temp.attackPer / 100 + 1)).</summary>
    public static int GetAtk(int damage, AttrCenter pre, AttrCenter temp)
    {
        float a = (pre.attackPer / 100f + 1f) * (float)(damage + pre.attack) + (float)temp.attack;
        float b = a * (temp.attackPer / 100f + 1f);
        return (int)b;
    }

    /// <summary>trunc(((pre.healthPer / 100 + 1) × pre.health + temp.health) × (temp.healthPer / 100 + 1)).</summary>
    public static int GetHp(AttrCenter pre, AttrCenter temp) => HpOf(0, pre, temp);

    /// <summary>The summed critical chance in whole percents.</summary>
    public static int GetCritical(AttrCenter pre, AttrCenter temp) => pre.critRate + temp.critRate;

    /// <summary>(pre.critRate + temp.critRate) / 100 in integers, plus 1.5; <c>critDamage</c> is not read.</summary>
    public static float GetcritDamage(AttrCenter pre, AttrCenter temp) => (pre.critRate + temp.critRate) / 100 + 1.5f;

    /// <summary>The sum of attribute <paramref name="id"/> of both sets (read with <see cref="ActType.Get"/>).</summary>
    public static int GetAddAttr(int id, AttrCenter pre, AttrCenter temp)
        => pre.ModifyAttr(ActType.Get, id, 0) + temp.ModifyAttr(ActType.Get, id, 0);

    /// <summary>Damage roll of a normal attack: one random number 0 to 99 decides the critical hit (r ≤ rate).</summary>
    public static AtkPack GetAtkPack(int damage, AttrCenter pre, AttrCenter temp)
        => Roll(GetAtk(damage, pre, temp), 9, pre, temp);

    /// <summary>Damage roll of a skill: <paramref name="rate"/> × the attack, then as a normal roll with the skill bonus (10).</summary>
    public static AtkPack GetSkillPack(int damage, int rate, AttrCenter pre, AttrCenter temp)
        => Roll(rate * GetAtk(damage, pre, temp), 10, pre, temp);

    private static AtkPack Roll(int d, int bonusId, AttrCenter pre, AttrCenter temp)
    {
        var pack = new AtkPack();
        int r = GameRandom.Range(0, 100);
        if (r <= GetCritical(pre, temp))
        {
            pack.isCritical = true;
            d = (int)(GetcritDamage(pre, temp) * (float)d);
        }
        d = (int)((GetAddAttr(bonusId, pre, temp) / 100f + 1f) * (float)d);
        d = (int)((GetAddAttr(7, pre, temp) / 100f + 1f) * (float)d);
        pack.damage = d;
        return pack;
    }

    /// <summary>A double roll: r = 0 to 99, drawn first; true when the summed attribute ≥ r.</summary>
    private static bool DoubleRoll(int id, AttrCenter pre, AttrCenter temp)
    {
        int r = GameRandom.Range(0, 100);
        return GetAddAttr(id, pre, temp) >= r;
    }

    private static int HpOf(int baseHp, AttrCenter pre, AttrCenter temp)
    {
        float a = (pre.healthPer / 100f + 1f) * (float)(baseHp + pre.health) + (float)temp.health;
        float b = a * (temp.healthPer / 100f + 1f);
        return (int)b;
    }

    // ---- The game's sets -------------------------------------------------------------------

    private static AttrCenter AttrPlayer => GM.Ins.attrPlayer;
    private static AttrCenter AttrFriend => GM.Ins.attrFriend;

    private static AttrCenter AttrPlayerTemp => MainScene.Ins.RM.attrPlayerTemp;
    private static AttrCenter AttrFriendTemp => MainScene.Ins.RM.attrFriendTemp;

    /// <summary>The player character's gun shot. Uses the heroes' sets.</summary>
    public static AtkPack GetPlayerAtk() => GetAtkPack(GM.Ins.data.gameConfig.initPlayerDamage, AttrFriend, AttrFriendTemp);

    /// <summary>The player character's skill.</summary>
    public static AtkPack GetPlayerSkill()
    {
        GameConfig cfg = GM.Ins.data.gameConfig;
        return GetSkillPack(cfg.initPlayerDamage, cfg.initPlayerSkillDamageRate, AttrPlayer, AttrPlayerTemp);
    }

    /// <summary>A hero's attack with its table damage.</summary>
    public static AtkPack GetFriendAtk(int damage) => GetAtkPack(damage, AttrFriend, AttrFriendTemp);

    /// <summary>A hero's skill.</summary>
    public static AtkPack GetFriendSkill(int damage, int rate) => GetSkillPack(damage, rate, AttrFriend, AttrFriendTemp);

    public static bool GetPlayerDouAtk() => DoubleRoll(12, AttrPlayer, AttrPlayerTemp);
    public static bool GetPlayerDouSkill() => DoubleRoll(13, AttrPlayer, AttrPlayerTemp);
    public static bool GetFriendDouAtk() => DoubleRoll(12, AttrFriend, AttrFriendTemp);
    public static bool GetFriendDouSkill() => DoubleRoll(13, AttrFriend, AttrFriendTemp);

    /// <summary>The player character's hit points at fight start.</summary>
    public static int GetPlayerHp() => GetHp(AttrPlayer, AttrPlayerTemp);

    /// <summary>A box's hit points at fight start from its table hit points.</summary>
    public static int GetFriendHp(int boxHp) => GetFriendHp(boxHp, AttrFriend, AttrFriendTemp);

    /// <summary>trunc(((friend.healthPer / 100 + 1) × (boxHp + friend.health) + temp.health) × (temp.healthPer / 100 + 1)).</summary>
    public static int GetFriendHp(int boxHp, AttrCenter friend, AttrCenter friendTemp) => HpOf(boxHp, friend, friendTemp);
}
