namespace Veldrun.Game.BattleTB;

/// <summary>Mizuki deals more damage to heroes of strength.</summary>
public sealed class SK_MizukiTB_Passive_2 : StatPassiveTB
{
    public float[] extraDamagePercent = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.EXTRA_DAMAGE_TO_STRENGTH_TB, extraDamagePercent)];
}
