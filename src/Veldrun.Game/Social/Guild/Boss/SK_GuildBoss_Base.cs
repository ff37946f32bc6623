namespace Veldrun.Game.Social;

/// <summary>
/// The guild boss's ultimate: a blow of its attack on several random heroes, each carrying the one status of the boss's faction.
/// The skill's level does not matter; the boss is the attacker of every status it makes.
/// </summary>
public abstract class SK_GuildBoss_Base : BaseSkillData
{
    /// <summary>Kept with the skill; the battle plays the boss's own impact sound.</summary>
    public string? sfxImpact;

    /// <summary>How many heroes one release strikes.</summary>
    public int targets = 4;

    /// <summary>Each blow's multiple of the boss's attack.</summary>
    public float damageMultiply = 2;

    public override bool isActiveSkill => true;
}

/// <summary>The fire boss's ultimate: its blows may burn.</summary>
public sealed class SK_GuildBoss_Fire : SK_GuildBoss_Base
{
    public float rateBurn = 0.8f;
    public float damageMultiplyBurn = 0.6f;
    public int duration = 2;
    public int maxStacks = 3;

    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) =>
        [new(unit, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.BURN, duration, damageMultiplyBurn, 0, rateBurn, maxStacks)];
}

/// <summary>The nature boss's ultimate: its blows may poison.</summary>
public sealed class SK_GuildBoss_Wind : SK_GuildBoss_Base
{
    public float ratePoison = 0.8f;
    public float damageMultiplyPoison = 0.6f;
    public int duration = 2;
    public int maxStacks = 3;

    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) =>
        [new(unit, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.POISON, duration, damageMultiplyPoison, 0, ratePoison, maxStacks)];
}

/// <summary>The thunder boss's ultimate: its blows may paralyse.</summary>
public sealed class SK_GuildBoss_Lightning : SK_GuildBoss_Base
{
    public float rateParalyze = 0.6f;
    public int duration = 2;

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) =>
        [new(unit, CrowdControlType.PARALYZE, duration, rateParalyze)];
}

/// <summary>The water boss's ultimate: its blows may freeze.</summary>
public sealed class SK_GuildBoss_Water : SK_GuildBoss_Base
{
    public float rateFreeze = 0.6f;
    public int duration = 2;

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) =>
        [new(unit, CrowdControlType.FREEZE, duration, rateFreeze)];
}

/// <summary>The light boss's ultimate: its blows may stun.</summary>
public sealed class SK_GuildBoss_Heaven : SK_GuildBoss_Base
{
    public float rateStun = 0.6f;
    public int duration = 2;

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) =>
        [new(unit, CrowdControlType.STUN, duration, rateStun)];
}

/// <summary>The dark boss's ultimate: its blows may silence.</summary>
public sealed class SK_GuildBoss_Abyss : SK_GuildBoss_Base
{
    public float rateSilent = 0.6f;
    public int duration = 2;

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) =>
        [new(unit, CrowdControlType.SILENT, duration, rateSilent)];
}
