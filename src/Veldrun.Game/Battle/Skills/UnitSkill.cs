namespace Veldrun.Game.Battle;

/// <summary>A skill's asset together with the level at which one hero or turret has it, which is 0 while it is locked.</summary>
public readonly record struct UnitSkill<T>(T Data, int Level) where T : BaseSkillData
{
    public bool IsUnlocked => Level > 0;
}
