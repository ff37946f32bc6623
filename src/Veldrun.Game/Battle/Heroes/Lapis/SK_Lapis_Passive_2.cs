/*
 * Turns a count of kills into attack, attack speed and armour break, each growing in proportion to
 * the count up to a shared cap.
 */
namespace Veldrun.Game.Battle;

/// <summary>What each soul that Lapis has collected gives her.</summary>
public sealed class SK_Lapis_Passive_2 : BaseSkillDataRT
{
    public int maxStacks;
    public float[] increaseAttack = [];
    public float[] increaseFireRate = [];
    public float[] increaseDefPierce = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(increaseAttack.AtLevel(skillLevel)),
        maxStacks, Rate(increaseFireRate.AtLevel(skillLevel)), Rate(increaseDefPierce.AtLevel(skillLevel)));

    public List<StatsModifier> GetSoulBuffs(int skillLevel, int stacks)
    {
        // Callers may pass more than the cap: with maxStacks 30 and 0.02 attack a soul, 45 souls
        // give 0.6, not 0.9.
        int souls = Math.Min(stacks, maxStacks);
        return AboveZero(
            new(StatsModifierType.ATTACK_PERCENT, increaseAttack.AtLevel(skillLevel) * souls),
            new(StatsModifierType.ATTACK_SPEED, increaseFireRate.AtLevel(skillLevel) * souls),
            new(StatsModifierType.ARMOR_BREAK, increaseDefPierce.AtLevel(skillLevel) * souls));
    }
}
