namespace Veldrun.Game.Data;

/// <summary>A rise of the account level, with the rewards that have already been granted for it.</summary>
public sealed record LevelUpData(int levelBefore, int levelAfter, List<RewardData> rewards);
