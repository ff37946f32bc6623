namespace Veldrun.Game.BattleTB;

/// <summary>
/// Nerine's tide mark: blows on random enemies, each of which is then marked to take more from its next hit, and energy for a random
/// hero of her team.
/// </summary>
public sealed class SK_LilliaTB_Active : UltimateSkillDataTB
{
    public int targets = 4;
    public float[] damageMultiply = [];

    /// <summary>Rounds a mark lasts if no hit spends it.</summary>
    public int durationDebuff;

    public int energyBuffToAlly;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), targets, durationDebuff, Rate(BaseUnitTB.AMPLIFY_MARK),
            energyBuffToAlly);

    /// <summary>The mark: it replaces any other on its carrier.</summary>
    public override List<EffectOverTimeDataTB>? GetEffectOverTimeDataTB(int skillLevel, BaseUnitTB unit) =>
        [new(unit, EffectOverTimeType.SOPHIA_AMPLIFY_DAMAGE, durationDebuff, 1, 1, 1, isUnique: true)];
}
