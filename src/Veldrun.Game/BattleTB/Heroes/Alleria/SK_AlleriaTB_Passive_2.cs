namespace Veldrun.Game.BattleTB;

/// <summary>Alleria deals more damage to bleeding enemies.</summary>
public sealed class SK_AlleriaTB_Passive_2 : StatPassiveTB
{
    public float[] extraDamage = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.EXTRA_DAMAGE_TO_BLEEDING_UNIT_TB, extraDamage)];
}
