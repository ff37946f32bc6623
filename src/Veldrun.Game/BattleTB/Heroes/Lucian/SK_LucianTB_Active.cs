namespace Veldrun.Game.BattleTB;

/// <summary>
/// Lucian's barrage: one to three random enemies locked by chance, volleys at them that only show, then one blow each, harder the
/// fewer he locked.
/// </summary>
public sealed class SK_LucianTB_Active : UltimateSkillDataTB
{
    /// <summary>The chances of locking one, two and three enemies; whatever they leave over locks three.</summary>
    public float[] numberTargetRates = [];

    /// <summary>The blow's multiplier when one, two and three enemies are locked.</summary>
    public float[] damageMultiply = [];

    public int bullets = 5;

    /// <summary>Seconds between volleys, and from the last volley to the blows.</summary>
    public float interval = 0.2f;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(numberTargetRates[0]), Rate(numberTargetRates[1]),
        Rate(numberTargetRates[2]), Rate(damageMultiply[0]), Rate(damageMultiply[1]), Rate(damageMultiply[2]));

    /// <summary>How many enemies to lock: one, two or three, by a single draw against the rates in turn.</summary>
    public int GetTargets(RandomSource random)
    {
        float draw = random.Value();
        if (draw <= numberTargetRates[0]) return 1;
        return draw <= numberTargetRates[0] + numberTargetRates[1] ? 2 : 3;
    }
}
