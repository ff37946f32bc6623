namespace Veldrun.Game.BattleTB;

/// <summary>A ninja soul that Kenji gains, for a number of rounds; he holds at most five, the oldest giving way.</summary>
public abstract class NinjaSoulSkillTB : BaseSkillDataTB
{
    public const int MAX_STACK_NINJA_SOUL = 5;

    public int durationNinjaSoul;

    public override List<EffectOverTimeDataTB>? GetEffectOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, EffectOverTimeType.RUZUDUVI_NINJA_SOUL, durationNinjaSoul, 1, 1, MAX_STACK_NINJA_SOUL)];
}
