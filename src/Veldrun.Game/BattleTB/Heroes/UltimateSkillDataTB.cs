namespace Veldrun.Game.BattleTB;

/// <summary>A turn-based ultimate's asset: it grants no stats, and its tables are read at the level its hero's quality gives.</summary>
public abstract class UltimateSkillDataTB : BaseSkillDataTB
{
    public override bool isActiveSkill => true;
}
