namespace Veldrun.Game.Battle;

/// <summary>A skill's asset together with the level at which one hero has it.</summary>
public readonly record struct HeroSkill<T>(T Data, int Level) where T : BaseSkillData
{
    public bool IsUnlocked => Level > 0;
}
