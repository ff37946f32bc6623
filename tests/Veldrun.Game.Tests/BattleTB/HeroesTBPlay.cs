using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>
/// What the heroes' tests share: their battles, the slots they kill and read, a hero that takes the first turn with a full bar, and
/// the times of its ultimate.
/// </summary>
internal static class HeroesTBPlay
{
    /// <summary>Five foes, Sosuke and Raiden by turns: a full front line of two and a back line of three.</summary>
    public static readonly HeroID[] fiveFoes = [HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE];

    public static TeamDataTB Team(bool isTeamA, Quality quality, params HeroID[] heroes) => BattleDriverTB.Team(isTeamA, quality, 30, heroes);

    /// <summary>A battle of the team, at one quality and the hero under test in slot 0, against uncommon foes; all at level 30.</summary>
    public static BattleDriverTB Fight(Quality quality, HeroID[] team, params HeroID[] foes) =>
        BattleDriverTB.Start(Team(true, quality, team), Team(false, Quality.UNCOMMON, foes));

    /// <summary>Kills the team's slots that a case lists, as "0,2"; "" kills none.</summary>
    public static void Kill(this IReadOnlyList<BaseUnitTB> team, string slots)
    {
        foreach (string slot in slots.Split(',', StringSplitOptions.RemoveEmptyEntries)) team[int.Parse(slot)].Kill();
    }

    /// <summary>
    /// Brings the unit to a threshold of its health with one normal blow of the foe's, as a brought-low case names it: "exactly …"
    /// puts it there and lands a blow of nothing, "just above …" puts it 20 over and lands 10, "a killing blow" lands more than it
    /// has, and anything else lands what lies between its health and the threshold.
    /// </summary>
    public static void BringLow(this BaseUnitTB unit, BaseUnitTB foe, float threshold, string how)
    {
        float blow;
        if (how.StartsWith("exactly", StringComparison.Ordinal)) (unit.hp, blow) = (threshold, 0);
        else if (how.StartsWith("just above", StringComparison.Ordinal)) (unit.hp, blow) = (threshold + 20, 10);
        else blow = how == "a killing blow" ? unit.hp + 1 : unit.hp - threshold;
        unit.TakeDamage(Blow(foe, unit, blow));
    }

    /// <summary>The units' slots, in order.</summary>
    public static int[] Slots(IEnumerable<BaseUnitTB>? units) => [.. units!.Select(unit => unit.slotIndex).Order()];

    /// <summary>The stats that the hero's passives give at a quality, by the place of each passive in its list, each worth something.</summary>
    public static void AssertStatPassives(HeroID hero, Quality quality, StatsModifierType[] types)
    {
        using var game = GameDriver.Bare();
        var modifiers = new BattleHeroData((int)hero, 0, (int)quality, 30).GetModifiersTB();
        Assert.Equal(types, modifiers.Select(modifier => modifier.type));
        Assert.All(modifiers, modifier => Assert.True(modifier.value > 0));
    }

    /// <summary>
    /// The hero, with an ally, releases its ultimate at an elite Raiden who answers every blow: the first answer kills it. Returns
    /// the battle once the turn is over and <paramref name="settle"/> seconds more have passed, the hero dead.
    /// </summary>
    public static BattleDriverTB PlayUltimateKilledByCounter(HeroID hero, double settle)
    {
        var battle = BattleDriverTB.Start(Team(true, Quality.UNCOMMON, hero, HeroID.SOSUKE),
            Team(false, Quality.ELITE, HeroID.RAIDEN, HeroID.RAIDEN));
        try
        {
            var caster = battle.TeamA[0];
            battle.TeamB[0].Skill<SK_RaidenTB_Passive_2>().rateCounterAttack = 1;
            caster.hp = 1;
            battle.GiveFirstUltimate(caster);
            battle.WaitForUltimate(caster);
            Assert.True(caster.isDead);
            battle.Game.WaitUntil(() => battle.Mode.turnsEnded >= 1, 5);
            battle.Wait(settle);
            return battle;
        }
        catch
        {
            battle.Dispose();
            throw;
        }
    }

    /// <summary>Its side's asset of a skill class, which both sides share; a test may change it for its own battle.</summary>
    public static T Skill<T>(this BaseUnitTB unit) where T : BaseSkillData => unit.heroData!.turnBasedSkills.OfType<T>().Single();

    public static void Kill(this BaseUnitTB unit) => unit.hp = 0;

    public static ProcessedAttackDataTB Blow(BaseUnitTB from, BaseUnitTB to, float damage, AttackTypeTB type = AttackTypeTB.NORMAL_ATTACK) =>
        new(from, to, type, DamageTypeTB.ATTACK_BASED, damage, false, false);

    /// <summary>Each turn-based skill of the hero says what it does at level 1, every number in place, and nothing when off.</summary>
    public static void AssertDescribed(HeroID hero)
    {
        using var game = GameDriver.Bare();
        var skills = GameData.staticData.units.GetHeroData(hero)!.turnBasedSkills;
        Assert.Equal([true, .. skills.Skip(1).Select(_ => false)], skills.Select(skill => skill.isActiveSkill));
        Assert.All(skills, skill =>
        {
            Assert.Matches(@"^[^{}]*\d[^{}]*$", skill.GetDescription(1));
            Assert.Equal("", skill.GetDescription(0));
        });
    }

    /// <summary>Seconds from the release to the first blow on an enemy and to the end of the turn, a tick or two either way.</summary>
    public static void AssertUltimateTimes(HeroID hero, bool enemiesAlive, double? firstHit, double end)
    {
        const double span = 0.05;
        using var battle = BattleDriverTB.Start(Team(true, Quality.UNCOMMON, hero), Team(false, Quality.UNCOMMON, HeroID.SOSUKE, HeroID.SOSUKE));
        if (!enemiesAlive)
        {
            foreach (var foe in battle.TeamB) foe.Kill();
        }

        var (hit, ended) = battle.PlayUltimate(battle.TeamA[0]);
        Assert.Equal(firstHit.HasValue, hit.HasValue);
        if (hit is { } seconds) Assert.InRange(seconds, firstHit!.Value - span, firstHit.Value + span);
        Assert.InRange(ended, end - span, end + span);
    }

    /// <summary>Plays the battle's first turn, given to the unit with the bar it has: the enemies that its normal attack struck.</summary>
    public static List<BaseUnitTB> FirstNormalAttackVictims(this BattleDriverTB battle, BaseUnitTB unit)
    {
        var victims = new List<BaseUnitTB>();
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.attacker == unit && hit.attackType == AttackTypeTB.NORMAL_ATTACK) victims.Add(hit.victim!);
        });
        unit.TakeBuffs([new(unit, new StatsModifier(StatsModifierType.SPEED_TB, 10_000), 5)]);
        battle.Game.WaitUntil(() => battle.Mode.turnsEnded >= 1, 10);
        return victims;
    }

    /// <summary>
    /// Plays the battle's first turn, given to the unit with a full bar: seconds from its release to its first hit on an enemy (null
    /// without one) and to the end of its turn.
    /// </summary>
    public static (double? firstHit, double end) PlayUltimate(this BattleDriverTB battle, BaseUnitTB unit)
    {
        battle.GiveFirstUltimate(unit);
        double released = -1;
        double? firstHit = null;
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, id =>
        {
            if (id == unit.battleId && released < 0) released = Time.Now;
        });
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (released >= 0 && firstHit == null && hit.victim?.isTeamA != unit.isTeamA) firstHit = Time.Now - released;
        });
        battle.Game.WaitUntil(() => battle.Mode.turnsEnded >= 1, 10);
        Assert.True(released >= 0, $"{unit} did not release its ultimate");
        return (firstHit, Time.Now - released);
    }
}
