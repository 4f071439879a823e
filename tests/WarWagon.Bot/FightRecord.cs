namespace WarWagon.Bot;

/// <summary>One fight the bot played: the stage (counting the loops), how it ended and how long it took in game seconds.</summary>
public sealed record FightRecord(int stage, int stageId, int loop, bool won, bool timedOut, float seconds, int coinsBefore, int boxes);
