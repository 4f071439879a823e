using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The state of one battle's run, reached as <c>MainScene.Ins.RM</c>: experience and run level,
/// the skills taken and what they changed, and the items collected, which become permanent only
/// when a result panel saves them. Every level-up and every fallen enemy tower but the last
/// offers three skills drawn by a weighted quality, a weighted target and the uniqueness rule.
/// </summary>
public class RougeManager : Behaviour
{
    /// <summary>The highest run level; experience is ignored once it is reached.</summary>
    public const int MaxLevel = 9;
    /// <summary>Skills in one offer.</summary>
    public const int OfferSize = 3;
    /// <summary>Target codes of "AddAttr": the player character, all heroes, both.</summary>
    public const int TargetPlayer = 101, TargetFriends = 102, TargetBoth = 103;

    /// <summary>The distinct items collected in this run, in order of first arrival.</summary>
    public List<ItemData> awardItemAll = new();
    /// <summary>The collected count of each item, index for index with <see cref="awardItemAll"/>.</summary>
    public List<int> awardCountAll = new();
    /// <summary>Battle attributes of the player character, added to the permanent ones by the formulas.</summary>
    public AttrCenter attrPlayerTemp = new();
    /// <summary>Battle attributes of all heroes.</summary>
    public AttrCenter attrFriendTemp = new();
    /// <summary>The skills taken, in order of first taking.</summary>
    public List<SkillTemp> skillTempList = new();
    /// <summary>Experience gathered toward the next level.</summary>
    public int exp;
    /// <summary>The run level, 1 to 9.</summary>
    public int level = 1;

    private static DataManager data => GM.Ins.data;

    /// <summary>A fresh run: level 1 without experience, empty battle sets, no skills, nothing collected.</summary>
    public void StartFight()
    {
        exp = 0;
        level = 1;
        attrPlayerTemp = new AttrCenter();
        attrFriendTemp = new AttrCenter();
        awardItemAll.Clear();
        awardCountAll.Clear();
        skillTempList.Clear();
    }

    /// <summary>
    /// Adds an enemy's experience. Reaching the next level's threshold raises the level by one,
    /// drops the surplus and offers skills. Ignored while paused, outside a fight and at level 9.
    /// </summary>
    public void GetExp(int _exp)
    {
        if (MainScene.Ins.FM.isPause || level > MaxLevel - 1 || !MainScene.Ins.playerTower.isFighting) return;
        exp += _exp;
        RougeLevelData? next = data.rougeLevelCfg.GetData(level + 1);
        if (next == null || exp < next.exp) return;
        exp = 0;
        level += 1;
        LevelGetSkill(next);
        MainScene.Ins.UM.fightSkillPanel.UpdateDisplay();
    }

    /// <summary>A level-up's offer: the cards are shown at once.</summary>
    public void LevelGetSkill(RougeLevelData rougeLevelData) =>
        OpenSkillPanel(rougeLevelData.quailityWeight, rougeLevelData.targetWeight, false);

    /// <summary>A fallen tower's offer: a chest of the drawn quality opens on the cards.</summary>
    public void TowerGetSkill(EnemyTowerData enemyTowerData) =>
        OpenSkillPanel(enemyTowerData.quailityWeight, enemyTowerData.targetWeight, true);

    /// <summary>A fallen tower's items, the last tower's included.</summary>
    public void TowerGetItems(EnemyTowerData enemyTowerData) => DropItem(enemyTowerData.drop);

    /// <summary>
    /// Draws three skills of one weighted quality and target (0 is any target) that can still be
    /// taken, without repeats; when the pool runs dry the fixed list fills the offer, repeats allowed.
    /// </summary>
    private void OpenSkillPanel(int[][]? quailityWeights, int[][]? targetWeights, bool chest)
    {
        int quality = WeightedChoice(quailityWeights, 1);
        int target = WeightedChoice(targetWeights, 0);
        List<RougeData> pool = Pool(quality, target);

        var offer = new List<RougeData>(OfferSize);
        for (int i = 0; i < OfferSize; i++)
        {
            if (pool.Count > 0)
            {
                int pick = GameRandom.Range(0, pool.Count);
                offer.Add(pool[pick]);
                pool.RemoveAt(pick);
                continue;
            }
            List<int> fixedIds = data.gameConfig.otherRouge;
            int id = fixedIds[GameRandom.Range(0, fixedIds.Count)];
            offer.Add(data.rougeCfg.GetData(id)!);
            Log.Info(string.Format("技能池不足，添加固定技能{0}", id));
        }

        SkillGetPanel panel = MainScene.Ins.UM.skillGetPanel;
        if (chest) panel.SetSkills(quality, offer);
        else panel.SetSkills(offer);
    }

    /// <summary>The skills of one quality and target (0: any) that can still be taken, in table order.</summary>
    private List<RougeData> Pool(int quality, int target)
    {
        var pool = new List<RougeData>();
        foreach (RougeData row in data.rougeCfg.RougeDatas)
        {
            if (row.skillQuaility != quality) continue;
            if (target != 0 && row.target != target) continue;
            if (CheckSkill(row.id, row.isUniqu)) continue;
            pool.Add(row);
        }
        return pool;
    }

    /// <summary>
    /// Renews an offer that waited behind another: a skill the pick before it made unavailable
    /// (a unique one taken, another strengthened) gives way to one of its quality and target that
    /// can still be taken and is not on the offer; with none left, it stays, as a fill would.
    /// </summary>
    public void RefreshOffer(List<RougeData> skills)
    {
        for (int i = 0; i < skills.Count; i++)
        {
            RougeData stale = skills[i];
            if (!CheckSkill(stale.id, stale.isUniqu)) continue;
            List<RougeData> pool = Pool(stale.skillQuaility, stale.target);
            pool.RemoveAll(skills.Contains);
            if (pool.Count > 0) skills[i] = pool[GameRandom.Range(0, pool.Count)];
        }
    }

    /// <summary>
    /// A weighted choice over [value, weight] pairs: r is drawn from 0 to the total weight − 1 and
    /// the first pair whose running total exceeds it wins. An empty or all-zero table gives
    /// <paramref name="defaultValue"/>.
    /// </summary>
    public static int WeightedChoice(int[][]? pairs, int defaultValue)
    {
        int total = 0;
        if (pairs != null)
            foreach (int[] pair in pairs)
                if (pair.Length >= 2) total += pair[1];
        int r = total > 0 ? GameRandom.Range(0, total) : 0;
        return ValueAt(pairs, r, defaultValue);
    }

    /// <summary>The value of the first pair whose running total of weights is greater than <paramref name="r"/>.</summary>
    internal static int ValueAt(int[][]? pairs, int r, int defaultValue)
    {
        if (pairs == null) return defaultValue;
        int runningTotal = 0;
        foreach (int[] pair in pairs)
        {
            if (pair.Length < 2) continue;
            runningTotal += pair[1];
            if (runningTotal > r) return pair[0];
        }
        return defaultValue;
    }

    /// <summary>The skill can no longer be offered: taken, and either unique or already strengthened.</summary>
    private bool CheckSkill(int id, bool isUniqu)
    {
        SkillTemp? taken = skillTempList.Find(s => s.id == id);
        return taken != null && (isUniqu || taken.up);
    }

    /// <summary>Takes a skill, or strengthens it when it was taken before; a strengthened skill stays as it is.</summary>
    public void AddSkill(int id)
    {
        SkillTemp? taken = skillTempList.Find(s => s.id == id);
        if (taken != null)
        {
            if (taken.up) return;
            taken.up = true;
            ApplySkillEffect(id, true);
            return;
        }
        skillTempList.Add(new SkillTemp(id, false));
        ApplySkillEffect(id, false);
    }

    /// <summary>
    /// Applies a skill's first-taking values (<c>param</c>) or its strengthening values
    /// (<c>addParam</c>, when <paramref name="add"/>): attribute bonuses to the battle sets, or
    /// changes to the heroes standing on the wagon now.
    /// </summary>
    public void ApplySkillEffect(int id, bool add)
    {
        RougeData? row = data.rougeCfg.GetData(id);
        if (row == null) return;
        int[][] values = (add ? row.addParam : row.param) ?? Array.Empty<int[]>();
        switch (row.funcName)
        {
            case "AddAttr":
                foreach (int[] entry in values)
                {
                    if (entry.Length < 2) continue;
                    if (row.target == TargetPlayer || row.target == TargetBoth)
                        attrPlayerTemp.ModifyAttr(ActType.Add, entry[0], entry[1]);
                    if (row.target == TargetFriends || row.target == TargetBoth)
                        attrFriendTemp.ModifyAttr(ActType.Add, entry[0], entry[1]);
                }
                break;
            case "AdvancedIceArrow":
                if (values.Length == 0 || values[0].Length < 2) break;
                foreach (Weapon hero in Heroes(WeaponType.NAGA))
                {
                    hero.advancedIceRate = values[0][0];
                    hero.advancedIceDamageRate = values[0][1];
                }
                break;
            case "FlameDuration":
                foreach (Weapon hero in Heroes(WeaponType.FIRE)) hero.ChangeDuration(true);
                break;
            case "FlameRangeOfAttack":
                foreach (Weapon hero in Heroes(WeaponType.FIRE)) hero.ChangeRange(true);
                break;
        }
    }

    /// <summary>The heroes of one kind standing on the wagon's blocks.</summary>
    private static IEnumerable<Weapon> Heroes(WeaponType type) =>
        MainScene.Ins.playerTower.boxes.Select(b => b.weapon).OfType<Weapon>().Where(w => w.weaponType == type);

    /// <summary>Collects <paramref name="num"/> of an item: a new item goes to the end, a known one raises its count.</summary>
    public void GetTempItem(ItemData itemData, int num)
    {
        // Coins arrive by the dozen a second in a fight: a plain search keeps this free of closures.
        for (int i = 0; i < awardItemAll.Count; i++)
        {
            if (awardItemAll[i].id != itemData.id) continue;
            awardCountAll[i] += num;
            return;
        }
        awardItemAll.Add(itemData);
        awardCountAll.Add(num);
    }

    /// <summary>Rolls a drop table and collects what it gives, in order.</summary>
    public void DropItem(int dropID)
    {
        foreach (int[] pair in data.GetDropItems(dropID, false))
            GetTempItem(data.GetItemInfo(pair[0]), pair[1]);
    }

    /// <summary>Collects coins (item 1).</summary>
    public void GetCoin(int num) => GetTempItem(data.GetItemInfo(DataManager.CoinId), num);

    /// <summary>
    /// Makes the collected items permanent: each equipment piece once at level 1 whatever the
    /// rate, every other count times <paramref name="rate"/>; then the coin label and the red dots.
    /// Changes the save in memory; the caller writes it. The lists stay until the next fight.
    /// </summary>
    public void SaveReward(int rate)
    {
        for (int i = 0; i < awardItemAll.Count; i++)
        {
            ItemData item = awardItemAll[i];
            int count = awardCountAll[i];
            if (item.bagType == (int)BagType.Equip)
            {
                for (int n = 0; n < count; n++) data.AddEquip(item.id, 1);
            }
            else
            {
                data.ModifyConsum(ActType.Add, item.id, rate * count);
            }
        }
        UIManager ui = MainScene.Ins.UM;
        ui.upLeft.UpdateDisplay();
        ui.CheckRedPoint(awardItemAll, true);
    }
}
