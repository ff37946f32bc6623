namespace Veldrun.Game.BattleTB;

/// <summary>Sophie's ultimate: blows that drain energy from random enemies, and a heal for the weakest men of her team.</summary>
public sealed class SK_SophieTB_Active : UltimateSkillDataTB
{
    public float[] damageMultiply = [];
    public int targets = 3;
    public int reduceEnergy = 30;
    public int healTargets = 2;
    public float[] percentHealByAttack = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), targets, reduceEnergy, healTargets,
            Rate(percentHealByAttack.AtLevel(skillLevel)));
}
