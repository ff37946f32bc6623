namespace Veldrun.Game.Battle;

/// <summary>The chance that Chad's shot bursts into shards, and what each shard deals.</summary>
public sealed class SK_Chad_Passive_1 : BaseSkillDataRT
{
    public float[] rateSplit = [];
    public float[] damageMultiply = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, Rate(rateSplit.AtLevel(skillLevel)), Rate(damageMultiply.AtLevel(skillLevel)));
}
