namespace Veldrun.Server.Arena;

/// <summary>What counts of an attacker's report. Names, levels and totals are taken from the stored entries instead.</summary>
internal sealed record BattleReport(string OpponentId, bool IsOpponentWin, int PointChanged, int OpponentPointChanged, long Time);
