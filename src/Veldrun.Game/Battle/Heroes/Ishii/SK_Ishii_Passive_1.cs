namespace Veldrun.Game.Battle;

/// <summary>The armour that Ishii's critical hits take from their victim.</summary>
public sealed class SK_Ishii_Passive_1() : StackingDebuffPassive(StatsModifierType.ARMOR_PERCENT)
{
    public float[] percentDecrease = [];

    protected override float[] Decrease => percentDecrease;
}
