namespace Veldrun.Game.Battle;

/// <summary>A skill that is cast: it has a cooldown and costs the castle's MP.</summary>
public abstract class BaseActiveSkillData : BaseSkillDataRT
{
    private const float DEFAULT_COOLDOWN = 30;
    private const int LEVELS_PER_COST_STEP = 10;

    /// <summary>Flat damage, for the skills that add it to their hits.</summary>
    public float initialDamage;

    /// <summary>Seconds, by skill level.</summary>
    public float[] cooldown = [];

    public float mpConsume = 30;

    /// <summary>With the skill level, what the cost grows by for every ten levels of the caster.</summary>
    public float multiBonusMp = 5;

    public override bool isActiveSkill => true;

    /// <summary>False for a skill whose button does nothing yet: no player is given its hero.</summary>
    public virtual bool hasEffect => true;

    public float GetCooldown(int skillLevel) =>
        skillLevel >= 1 && skillLevel <= cooldown.Length ? cooldown[skillLevel - 1] : DEFAULT_COOLDOWN;

    /// <summary>The cost before the caster's own reduction.</summary>
    public float GetMpConsume(int levelCharacter, int skillLevel)
    {
        int steps = Math.Max(levelCharacter / LEVELS_PER_COST_STEP - 1, 0);
        return mpConsume + (int)((multiBonusMp + skillLevel) * steps);
    }
}
