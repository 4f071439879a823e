namespace WarWagon.Game;

/// <summary>
/// Keys of the pooled objects. The values are fixed: the enemy kinds 1 to 9 double as
/// <c>EnemyData.id</c>.
/// </summary>
public enum ItemType
{
    NONE = 0,
    ZOMBIE_1 = 1, ZOMBIE_2 = 2, ZOMBIE_3 = 3,
    SPIDER_1 = 4, SPIDER_2 = 5, SPIDER_3 = 6,
    SKULL_1 = 7, SKULL_2 = 8, SKULL_3 = 9,
    WHITE_TEXT = 13,
    RED_TEXT = 14,
    BULLET_MAGIC = 19,
    BULLET_PLAYER = 20,
    BULLET_AXE = 21,
    BULLET_ICEBALL = 22,
    BULLET_WEAPON = 23,
    BULLET_SKILL = 24,
    PLAYER_SKILL = 25,
    ROCK1_SKILL = 26,
    ROCK2_SKILL = 27,
    BULLET_WEAPON2 = 28,
    BULLET_SKILL2 = 29,
    COIN = 30,
    BASE_EXPLORE = 50,
    BOX_SMOKE = 51,
    BOX_UP = 52,
    PLAYER_SKILL_EXPLORE = 53,
    ENEMY_DEAD_SMOKE = 54,
    BOX_EXPLORE = 55,
}
