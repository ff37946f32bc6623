namespace Veldrun.Game.BattleTB;

/// <summary>Sophie gains more energy each time she is hit.</summary>
public sealed class SK_SophieTB_Passive_1 : BaseSkillDataTB
{
    public int[] energyBonus = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1 ? "" : Describe(skillLevel, energyBonus.AtLevel(skillLevel));
}

/// <summary>Sophie gains more energy from each of her normal attacks.</summary>
public sealed class SK_SophieTB_Passive_2 : BaseSkillDataTB
{
    public int[] energyBonus = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1 ? "" : Describe(skillLevel, energyBonus.AtLevel(skillLevel));
}
