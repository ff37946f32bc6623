/*
 * Runs every case as two battles that differ in one step of growth and demands a higher
 * measurement from the second. Fight prepares the player's data inside the battle's options, then
 * takes the case's measurement: the damage of a plain hit, the castle's health or its mana. The
 * helpers at the end perform the growth and supply the materials it costs.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Upgrade;

/// <summary>Fights the same short battle before and after each way of growing stronger.</summary>
public sealed class GrowthInBattleTests
{
    private const int HERO = (int)HeroID.SOSUKE;

    /// <summary>
    /// The keys become the names of the test cases. The steps are stored as delegates because they
    /// must run against the player's data of the battle being prepared, which does not exist yet
    /// when this table is built.
    /// </summary>
    private static readonly Dictionary<string, Case> cases = new()
    {
        ["hero level"] = new(() => Take(new HeroGrowth(HERO).LevelUp()), HeroHit),
        ["hero evolution"] = new(() => Evolve(new HeroGrowth(HERO)), HeroHit),
        ["turret level"] = new(() => Take(Turret.LevelUp()), TurretHit),
        ["turret evolution"] = new(() => Evolve(Turret), TurretHit),
        ["attack talent"] = new(() => Learn(TalentID.INCREASE_ATTACK), HeroHit),
        ["castle talent"] = new(() => Learn(TalentID.INCREASE_CASTLE_HP), battle => battle.Castle.hp),
        ["hero gear"] = new(() => Wear(Hero, GearID.RARE_1_WEAPON), HeroHit),
        ["turret gear"] = new(() => Wear(Turret.Owned!, GearID.RARE_1_WEAPON), TurretHit),

        // The better helm is traded for the weapon's own, so only the set can account for a gain.
        ["set bonus"] = new(() => Wear(Hero, GearID.COMMON_1_HEAD), HeroHit,
            Before: () => Wear(Hero, GearID.COMMON_1_WEAPON, GearID.COMMON_2_HEAD)),
        ["hero gemstone"] = new(() => Socket(Hero), HeroHit),
        ["turret gemstone"] = new(() => Socket(Turret.Owned!), TurretHit),
        ["outfit"] = new(() => Hero.SetOutfit(1), HeroHit, Before: () => Player.heroes.UnlockHeroOutfit(HERO, 1)),
        ["castle level"] = new(() => Take(CastleGrowth.LevelUp()), battle => battle.Castle.hp),
        ["castle mana"] = new(() => Take(CastleGrowth.UpgradeMp()), battle => ManaAfter(battle, 120)),
        ["castle regeneration"] = new(() => Take(CastleGrowth.UpgradeRegenMp()), battle => ManaAfter(battle, 5)),
    };

    public static TheoryData<string> Names => [.. cases.Keys];

    private static UserData Player => GameData.userData;
    private static UserHero Hero => Player.heroes.GetData(HERO)!;
    /// <summary>
    /// A new object at each use, so it is always built on the player data of the current battle and
    /// not kept from an earlier one.
    /// </summary>
    private static TurretGrowth Turret => new((int)TurretID.BALISTA);

    [Theory]
    [MemberData(nameof(Names))]
    public void ItTellsInTheNextBattle(string name)
    {
        // Requiring a positive first value keeps a measurement of zero, where nothing was really
        // measured, from passing as the baseline.
        var (before, after) = (Fight(cases[name], hasGrown: false), Fight(cases[name], hasGrown: true));
        Assert.True(before > 0 && after > before, $"{before} before, {after} after");
    }

    private static float Fight(Case growth, bool hasGrown)
    {
        using var battle = BattleDriver.Start(new BattleOptions
        {
            Stage = 305,
            Heroes = [HeroID.SOSUKE],
            Level = 30,
            Quality = Quality.RARE,
            CastleLevel = 35,
            HasWaves = false,
            Prepare = () =>
            {
                // Both battles receive the same supplies, and before the steps run, so the levels
                // can be paid for and the supplies cannot explain a gain.
                foreach (var item in new[] { ItemType.GOLD, ItemType.GEMS, ItemType.TOKEN_LEVEL_UP })
                    ItemUtils.Receive(item, 1_000_000);
                // The preparation runs in both battles and the growth in the second alone, so
                // whatever Before adds cancels out of the comparison.
                growth.Before?.Invoke();
                if (hasGrown) growth.Grow();
            },
        });
        return growth.Measure(battle);
    }

    private static float HeroHit(BattleDriver battle) => PlainHit(battle, battle.Hero);

    private static float TurretHit(BattleDriver battle) => PlainHit(battle, battle.Turret);

    private static float PlainHit(BattleDriver battle, BaseUnit attacker)
    {
        // Recording starts before the target is placed, so the first hits are not lost.
        var hits = battle.RecordHits();
        battle.Dummy(0, 0);
        battle.Wait(5);
        // Critical hits are skipped because chance would otherwise decide the comparison. If the
        // attacker lands no plain hit in the five seconds, First throws and the case fails.
        return hits.First(hit => hit.attacker == attacker && !hit.isCrit).damage;
    }

    private static float ManaAfter(BattleDriver battle, double seconds)
    {
        // Starting from empty makes the result the mana gained during the wait. The capacity case
        // waits 120 seconds to let the bar fill, the regeneration case 5, since a bar full in both
        // battles would hide a faster flow.
        battle.Castle.mp = 0;
        battle.Wait(seconds);
        return battle.Castle.mp;
    }

    /// <summary>
    /// Fails at once if a step is refused, for instance for want of materials, rather than later as
    /// a gain that did not appear.
    /// </summary>
    private static void Take(Refusal refusal) => Assert.Equal(Refusal.None, refusal);

    /// <summary>
    /// Writes level 1 straight into the learned talents, so no price or condition takes part.
    /// </summary>
    private static void Learn(TalentID talent) => Player.abilites.upgradedTalents[((int)talent).ToDictionaryKey()] = 1;

    private static void Evolve(AllyGrowth unit)
    {
        // Hands over the fragments and stones that this unit's next evolution asks for, read from
        // its own data, so the amounts follow the tables.
        unit.Roster.ReceiveFragments(unit.Id, unit.QualityData.fragmentEvolveNextLevel);
        ItemUtils.Receive(unit.StonePrice.Item, unit.StonePrice.Quantity);
        Take(unit.Evolve());
    }

    private static void Wear(UserAlly unit, params GearID[] gears)
    {
        foreach (var gear in gears)
        {
            // The gear has to be owned before it can be worn, so each piece is received first.
            Player.gears.ReceiveGear(gear, 1);
            unit.EquipGear(gear);
        }
    }

    private static void Socket(UserAlly unit)
    {
        Player.items.ReceiveGemstone(GemstoneID.AMETHYST_LEVEL_1, 1);
        unit.AddGemstone(GemstoneID.AMETHYST_LEVEL_1);
    }

    /// <summary>
    /// Grow is the step under test, Measure reads the finished battle's value, and Before sets up
    /// what both battles share; it is null where nothing is needed.
    /// </summary>
    private sealed record Case(Action Grow, Func<BattleDriver, float> Measure, Action? Before = null);
}
