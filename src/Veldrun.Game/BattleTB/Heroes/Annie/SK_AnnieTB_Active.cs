namespace Veldrun.Game.BattleTB;

/// <summary>Annie's ring: blows on random enemies, heals for the weakest of her team and energy for the emptiest ally.</summary>
public sealed class SK_AnnieTB_Active : UltimateSkillDataTB
{
    public float[] damageMultiply = [];
    public int targets = 4;
    public int numberAllyGetHeal = 2;
    public float[] percentMaxHpHeal = [];
    public int restoreEnergy;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), targets, numberAllyGetHeal,
            Rate(percentMaxHpHeal.AtLevel(skillLevel)), restoreEnergy);
}
