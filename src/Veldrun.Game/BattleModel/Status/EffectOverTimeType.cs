namespace Veldrun.Game.BattleModel;

/// <summary>The shields, heals and marks that last for some rounds.</summary>
public enum EffectOverTimeType
{
    NONE = 0,
    SHIELD_ABSORB_DAMAGE = 1,
    RUZUDUVI_NINJA_SOUL = 2,
    HEAL_OVER_TIME = 3,
    RUBEUS_FRENZY = 4,
    SOPHIA_AMPLIFY_DAMAGE = 5,
    SHIELD_WATER_TRITON = 6,
}
