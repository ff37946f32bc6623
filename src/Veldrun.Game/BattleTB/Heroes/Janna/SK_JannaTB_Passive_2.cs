namespace Veldrun.Game.BattleTB;

/// <summary>Janna deals more damage to burning enemies.</summary>
public sealed class SK_JannaTB_Passive_2 : StatPassiveTB
{
    public float[] extraDamage = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.EXTRA_DAMAGE_TO_BURNING_UNIT_TB, extraDamage)];
}
