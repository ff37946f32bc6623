namespace Veldrun.Game.Social;

/// <summary>
/// The guild boss's ultimate: a blow of its attack on several random heroes, each carrying the one status of the boss's faction.
/// The skill's level does not matter; the boss is the attacker of every status it makes.
/// </summary>
public abstract class SK_GuildBoss_Base : BaseSkillDataTB
{
    /// <summary>Kept with the skill; the battle plays the boss's own impact sound.</summary>
    public string? sfxImpact;

    /// <summary>How many heroes one release strikes.</summary>
    public int targets = 4;

    /// <summary>Each blow's multiple of the boss's attack.</summary>
    public float damageMultiply = 2;

    /// <summary>The rounds that the faction's status lasts.</summary>
    public int duration = 2;

    public override bool isActiveSkill => true;
}

/// <summary>An ultimate whose blows may leave a status that hurts each round, up to a number of stacks.</summary>
public abstract class SK_GuildBoss_DamageOverTime : SK_GuildBoss_Base
{
    public int maxStacks = 3;

    /// <summary>The status, its chance and each round's multiple of the boss's attack.</summary>
    protected abstract (DamageOverTimeType Type, float Rate, float DamageMultiply) Status { get; }

    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) =>
        [new(unit, AttackTypeTB.ACTIVE_SKILL, Status.Type, duration, Status.DamageMultiply, 0, Status.Rate, maxStacks)];
}

/// <summary>An ultimate whose blows may leave a status that holds its carrier back.</summary>
public abstract class SK_GuildBoss_CrowdControl : SK_GuildBoss_Base
{
    /// <summary>The status and its chance.</summary>
    protected abstract (CrowdControlType Type, float Rate) Status { get; }

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) =>
        [new(unit, Status.Type, duration, Status.Rate)];
}

/// <summary>The fire boss's ultimate: its blows may burn.</summary>
public sealed class SK_GuildBoss_Fire : SK_GuildBoss_DamageOverTime
{
    public float rateBurn = 0.8f;
    public float damageMultiplyBurn = 0.6f;

    protected override (DamageOverTimeType, float, float) Status => (DamageOverTimeType.BURN, rateBurn, damageMultiplyBurn);
}

/// <summary>The nature boss's ultimate: its blows may poison.</summary>
public sealed class SK_GuildBoss_Wind : SK_GuildBoss_DamageOverTime
{
    public float ratePoison = 0.8f;
    public float damageMultiplyPoison = 0.6f;

    protected override (DamageOverTimeType, float, float) Status => (DamageOverTimeType.POISON, ratePoison, damageMultiplyPoison);
}

/// <summary>The thunder boss's ultimate: its blows may paralyse.</summary>
public sealed class SK_GuildBoss_Lightning : SK_GuildBoss_CrowdControl
{
    public float rateParalyze = 0.6f;

    protected override (CrowdControlType, float) Status => (CrowdControlType.PARALYZE, rateParalyze);
}

/// <summary>The water boss's ultimate: its blows may freeze.</summary>
public sealed class SK_GuildBoss_Water : SK_GuildBoss_CrowdControl
{
    public float rateFreeze = 0.6f;

    protected override (CrowdControlType, float) Status => (CrowdControlType.FREEZE, rateFreeze);
}

/// <summary>The light boss's ultimate: its blows may stun.</summary>
public sealed class SK_GuildBoss_Heaven : SK_GuildBoss_CrowdControl
{
    public float rateStun = 0.6f;

    protected override (CrowdControlType, float) Status => (CrowdControlType.STUN, rateStun);
}

/// <summary>The dark boss's ultimate: its blows may silence.</summary>
public sealed class SK_GuildBoss_Abyss : SK_GuildBoss_CrowdControl
{
    public float rateSilent = 0.6f;

    protected override (CrowdControlType, float) Status => (CrowdControlType.SILENT, rateSilent);
}
