namespace Veldrun.Game.BattleTB;

/// <summary>A turn-based passive that only raises stats: one modifier a table, in a fixed order, none below level 1.</summary>
public abstract class StatPassiveTB : BaseSkillDataTB
{
    /// <summary>Each stat with its table by level.</summary>
    protected abstract IEnumerable<(StatsModifierType type, float[] values)> Stats { get; }

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel)
    {
        List<StatsModifier> modifiers = [];
        AddModifiersWhenActive(modifiers, skillLevel);
        return modifiers;
    }

    public override void AddModifiersWhenActive(List<StatsModifier> modifiers, int skillLevel)
    {
        if (skillLevel < 1) return;
        foreach (var (type, values) in Stats)
        {
            if (values.Length > 0) modifiers.Add(StatsModifier.Of(type, values.AtLevel(skillLevel)));
        }
    }

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : string.Join("\n", GetModifierWhenActive(skillLevel).Select(Describe));

    /// <summary>"+12 Speed" for speed, "+15% Attack" for the rest; immunity by its name alone.</summary>
    private static string Describe(StatsModifier modifier) => modifier.type switch
    {
        StatsModifierType.IMMUNITY_STUN_TB => StatsUtils.GetStatName(modifier.type),
        StatsModifierType.SPEED_TB => $"+{MathF.Round(modifier.value)} {StatsUtils.GetStatName(modifier.type)}",
        _ => $"+{modifier.value.ToStringRate(ColorText.WHITE)} {StatsUtils.GetStatName(modifier.type)}",
    };
}
