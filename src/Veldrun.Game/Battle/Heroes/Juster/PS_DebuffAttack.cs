namespace Veldrun.Game.Battle;

/// <summary>The attack that Juster's critical hits take from their victim.</summary>
public sealed class PS_DebuffAttack() : StackingDebuffPassive(StatsModifierType.ATTACK_PERCENT)
{
    public float[] percentAttackDecrease = [];

    protected override float[] Decrease => percentAttackDecrease;
}
