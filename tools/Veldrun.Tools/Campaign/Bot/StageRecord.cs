using Veldrun.Tools.Content;

namespace Veldrun.Tools.Campaign;

/// <summary>The bot's last battle on a stage, and the days and defeats that the stage cost before it.</summary>
internal sealed record StageRecord(StagePlan Stage, Outcome Outcome, int Day, int StallDays, int Defeats, TeamSummary Team)
{
    public override string ToString() => $"{Stage.Name,-5} day {Day,3}  {Defeats,2} defeats  {Outcome}  {Team}";
}
