namespace Veldrun.Game.Battle;

/// <summary>The icons that an enemy's bar can show.</summary>
public enum EffectBarType
{
    BUFF_ATTACK = 0,
    BUFF_CRIT = 1,
    BUFF_DEFENSE = 2,
    BUFF_SPEED = 3,
    DEBUFF_ATTACK = 4,
    DEBUFF_DEFENSE = 5,
    DEBUFF_SPEED = 6,
}
