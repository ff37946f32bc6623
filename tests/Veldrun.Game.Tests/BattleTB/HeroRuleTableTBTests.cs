using Veldrun.Tools.Battle;
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>
/// One table over every turn-based hero, each row worked out by hand from the hero's own rules on one fixed field: whom its ultimate
/// and its own normal attack strike, whether the ultimate may crit, how hard it strikes, and to whom of its side it gives.
/// </summary>
/// <remarks>
/// The field is five foes at level 30: Ordo (421 hp at most) and Sosuke (381) in the front line, Mizuki (290), Tarn (274) and Eriss
/// (302) behind them, at 220, 210, 180, 250 and 200 hp. In points the weakest are slots 2, 4, 1, 0, 3 in turn; in share of health
/// they would be 0, 1, 2, 4, 3, so a rule that counted shares would pick otherwise. The front line's weakest in points is slot 1,
/// its strongest slot 0. Slots 3 and 4 are the fastest, as fast as each other. A row may kill slots, make slot 1 the strongest in
/// attack or slot 2 the fastest, or tie two slots' hit points; a tie goes to the earlier slot.
/// </remarks>
public sealed class HeroRuleTableTBTests
{
    private static readonly HeroID[] field = [HeroID.RAIDEN, HeroID.SOSUKE, HeroID.MIZAKI, HeroID.ALLERIA, HeroID.ERISS];
    private static readonly float[] health = [220, 210, 180, 250, 200];

    public enum Crit
    {
        /// <summary>With a sure crit rate, every hit of the ultimate is critical.</summary>
        Critable,

        /// <summary>Even with a sure crit rate, no hit of the ultimate is.</summary>
        Never,

        /// <summary>The ultimate strikes nobody.</summary>
        NoHit,
    }

    public enum Tweak
    {
        None,
        StrongestSlot1,
        FastestSlot2,

        /// <summary>Slot 4 has as few hit points as slot 2.</summary>
        TiedBehind,

        /// <summary>Slot 1 has as many hit points as slot 0.</summary>
        TiedInFront,
    }

    private static readonly int[] all = [0, 1, 2, 3, 4];
    private static readonly int[] front = [0, 1];
    private static readonly int[] back = [2, 3, 4];

    /// <summary>Hero, slots killed, the change to the field, the slots the ultimate may strike, how many of them it strikes, its crit rule.</summary>
    public static TheoryData<HeroID, int[], Tweak, int[], int, Crit> Ultimates => new()
    {
        // Random three; never a crit.
        { HeroID.SOSUKE, [], Tweak.None, all, 3, Crit.Never },
        // The highest attack.
        { HeroID.MIZAKI, [], Tweak.StrongestSlot1, [1], 1, Crit.Critable },
        // One of the back line, else one of anyone.
        { HeroID.ALLERIA, [], Tweak.None, back, 1, Crit.Critable },
        { HeroID.ALLERIA, back, Tweak.None, front, 1, Crit.Critable },
        // The whole front line, else two of anyone.
        { HeroID.ERISS, [], Tweak.None, front, 2, Crit.Critable },
        { HeroID.ERISS, [0], Tweak.None, [1], 1, Crit.Critable },
        { HeroID.ERISS, front, Tweak.None, back, 2, Crit.Critable },
        // Random three bolts; never a crit.
        { HeroID.RAIDEN, [], Tweak.None, all, 3, Crit.Never },
        // Random four; never a crit.
        { HeroID.VE_ZEZEDEV, [], Tweak.None, all, 4, Crit.Never },
        // Random three from the plane.
        { HeroID.JUSTER, [], Tweak.None, all, 3, Crit.Critable },
        // Random three.
        { HeroID.ISHII, [], Tweak.None, all, 3, Crit.Critable },
        // The fastest.
        { HeroID.JAKE, [], Tweak.FastestSlot2, [2], 1, Crit.Critable },
        { HeroID.JAKE, [], Tweak.None, [3], 1, Crit.Critable },
        // The fewest hit points; never a crit.
        { HeroID.JEANIE, [], Tweak.None, [2], 1, Crit.Never },
        { HeroID.JEANIE, [], Tweak.TiedBehind, [2], 1, Crit.Never },
        // Random three; never a crit.
        { HeroID.JANNA, [], Tweak.None, all, 3, Crit.Never },
        // Random two.
        { HeroID.LAPIS, [], Tweak.None, all, 2, Crit.Critable },
        // Three of the back line; with two there, those two; with none, three of anyone.
        { HeroID.ROUGE, [], Tweak.None, back, 3, Crit.Critable },
        { HeroID.ROUGE, [3], Tweak.None, [2, 4], 2, Crit.Critable },
        { HeroID.ROUGE, [2, 3], Tweak.None, [4], 1, Crit.Critable },
        { HeroID.ROUGE, back, Tweak.None, front, 2, Crit.Critable },
        // One of the back line, else one of anyone.
        { HeroID.KAREN, [], Tweak.None, back, 1, Crit.Critable },
        { HeroID.KAREN, back, Tweak.None, front, 1, Crit.Critable },
        // The whole front line, else two of anyone.
        { HeroID.GIL, [], Tweak.None, front, 2, Crit.Critable },
        { HeroID.GIL, [1], Tweak.None, [0], 1, Crit.Critable },
        { HeroID.GIL, front, Tweak.None, back, 2, Crit.Critable },
        // The fewest hit points, whatever the line.
        { HeroID.NOIR, [], Tweak.None, [2], 1, Crit.Critable },
        { HeroID.NOIR, [2], Tweak.None, [4], 1, Crit.Critable },
        { HeroID.NOIR, [], Tweak.TiedBehind, [2], 1, Crit.Critable },
        // The three with the fewest hit points.
        { HeroID.JOKER, [], Tweak.None, [2, 4, 1], 3, Crit.Critable },
        { HeroID.JOKER, [4], Tweak.None, [2, 1, 0], 3, Crit.Critable },
        // The fewest hit points.
        { HeroID.KENJI, [], Tweak.None, [2], 1, Crit.Critable },
        { HeroID.KENJI, [], Tweak.TiedBehind, [2], 1, Crit.Critable },
        // Random three; never a crit.
        { HeroID.BRUN, [], Tweak.None, all, 3, Crit.Never },
        // Every one of the back line, else everyone.
        { HeroID.CHAD, [], Tweak.None, back, 3, Crit.Critable },
        { HeroID.CHAD, [2, 4], Tweak.None, [3], 1, Crit.Critable },
        { HeroID.CHAD, back, Tweak.None, front, 2, Crit.Critable },
        // Random three.
        { HeroID.LILY, [], Tweak.None, all, 3, Crit.Critable },
        // The front line's most hit points, else anyone's.
        { HeroID.KRATOS, [], Tweak.None, [0], 1, Crit.Critable },
        { HeroID.KRATOS, [], Tweak.TiedInFront, [0], 1, Crit.Critable },
        { HeroID.KRATOS, front, Tweak.None, [3], 1, Crit.Critable },
        // Everyone; never a crit.
        { HeroID.GOKU, [], Tweak.None, all, 5, Crit.Never },
        // Up to six at random; never a crit.
        { HeroID.NATISHA, [], Tweak.None, all, 5, Crit.Never },
        // The whole front line, else two of anyone.
        { HeroID.NYMBUS, [], Tweak.None, front, 2, Crit.Critable },
        { HeroID.NYMBUS, front, Tweak.None, back, 2, Crit.Critable },
        // The whole front line, else two of anyone; never a crit.
        { HeroID.NIDIA, [], Tweak.None, front, 2, Crit.Never },
        { HeroID.NIDIA, front, Tweak.None, back, 2, Crit.Never },
        // The front line's fewest hit points, else one of anyone.
        { HeroID.KARDEL, [], Tweak.None, [1], 1, Crit.Critable },
        { HeroID.KARDEL, [], Tweak.TiedInFront, [0], 1, Crit.Critable },
        { HeroID.KARDEL, front, Tweak.None, back, 1, Crit.Critable },
        // The front line's fewest hit points, else anyone's.
        { HeroID.BEN, [], Tweak.None, [1], 1, Crit.Critable },
        { HeroID.BEN, [], Tweak.TiedInFront, [0], 1, Crit.Critable },
        { HeroID.BEN, front, Tweak.None, [2], 1, Crit.Critable },
        // Random four; never a crit.
        { HeroID.ANNIE, [], Tweak.None, all, 4, Crit.Never },
        // The fewest hit points.
        { HeroID.KAIN, [], Tweak.None, [2], 1, Crit.Critable },
        { HeroID.KAIN, [], Tweak.TiedBehind, [2], 1, Crit.Critable },
        // Random one; never a crit.
        { HeroID.RUBEUS, [], Tweak.None, all, 1, Crit.Never },
        // Random three.
        { HeroID.SOPHIE, [], Tweak.None, all, 3, Crit.Critable },
        // Her skills do nothing.
        { HeroID.NIKITA, [], Tweak.None, [], 0, Crit.NoHit },
        // Random four.
        { HeroID.LILLIA, [], Tweak.None, all, 4, Crit.Critable },
        // Everyone; never a crit.
        { HeroID.TRITON, [], Tweak.None, all, 5, Crit.Never },
        // One to three at random: the one left.
        { HeroID.ZELOS, [1, 2, 3, 4], Tweak.None, [0], 1, Crit.Critable },
    };

    [Theory]
    [MemberData(nameof(Ultimates))]
    public void EachUltimateStrikesWhomItsRuleSays(HeroID hero, int[] dead, Tweak tweak, int[] candidates, int count, Crit crit)
    {
        using var battle = Field(hero, dead, tweak);
        var caster = battle.TeamA[0];
        caster.TakeBuffs([new(caster, new StatsModifier(StatsModifierType.CRIT_RATE_TB, 10), 5)]);
        var hits = new List<ProcessedAttackDataTB>();
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.attacker == caster && hit.victim?.isTeamA == false && hit.attackType == AttackTypeTB.ACTIVE_SKILL
                && !hit.damageType.IsDamageOverTime()) hits.Add(hit);
        });
        battle.PlayUltimate(caster);

        var struck = hits.Select(hit => hit.victim!.slotIndex).Distinct().ToList();
        Assert.Equal(count, struck.Count);
        Assert.Subset(candidates.ToHashSet(), struck.ToHashSet());
        if (count == candidates.Length) Assert.Equal(candidates.Order(), struck.Order());
        switch (crit)
        {
            case Crit.Critable:
                Assert.All(hits, hit => Assert.True(hit.isCrit));
                break;
            case Crit.Never:
                Assert.All(hits, hit => Assert.False(hit.isCrit));
                break;
        }
    }

    /// <summary>
    /// Hero, slots killed, the slot whose first blow is weighed, and the blow's strength in the hero's attack: the multiplier, and the
    /// share of the target's maximum health that some ultimates add. A blow of strength 1 on the same foe before the battle, of the
    /// same crit rule, is the measure, so defence, faction and crit cancel out.
    /// </summary>
    public static TheoryData<HeroID, int[], int, float, float, Crit> Blows => new()
    {
        { HeroID.SOSUKE, [], 2, 1.6f, 0, Crit.Never },
        // Her own attack rises only once the flask has struck.
        { HeroID.MIZAKI, [], 4, 2.6f, 0, Crit.Critable },
        { HeroID.RAIDEN, [1, 2, 3, 4], 0, 1.3f, 0, Crit.Never },
        // The first of her list strikes hardest.
        { HeroID.VE_ZEZEDEV, [0, 1, 2, 4], 3, 1.8f, 0, Crit.Never },
        { HeroID.JANNA, [1, 2, 3, 4], 0, 1.2f, 0, Crit.Never },
        { HeroID.ALLERIA, [3, 4], 2, 2.4f, 0, Crit.Critable },
        { HeroID.ERISS, [], 0, 1.4f, 0, Crit.Critable },
        { HeroID.JUSTER, [1, 2, 3, 4], 0, 1.5f, 0, Crit.Critable },
        { HeroID.ISHII, [1, 2, 3, 4], 0, 1.5f, 0, Crit.Critable },
        { HeroID.JAKE, [1, 2, 3, 4], 0, 2.2f, 0, Crit.Critable },
        { HeroID.LAPIS, [1, 2, 3, 4], 0, 1.5f, 0, Crit.Critable },
        { HeroID.ROUGE, [], 2, 1.3f, 0, Crit.Critable },
        { HeroID.GIL, [], 0, 1.2f, 0, Crit.Critable },
        { HeroID.NOIR, [], 2, 2.2f, 0, Crit.Critable },
        { HeroID.JOKER, [], 1, 1.2f, 0, Crit.Critable },
        { HeroID.KENJI, [], 2, 2.0f, 0, Crit.Critable },
        // Half as hard again on a strength hero.
        { HeroID.BRUN, [1, 2, 3, 4], 0, 1.8f, 0, Crit.Never },
        { HeroID.BRUN, [0, 1, 3, 4], 2, 1.2f, 0, Crit.Never },
        { HeroID.CHAD, [], 2, 1.3f, 0, Crit.Critable },
        { HeroID.LILY, [1, 2, 3, 4], 0, 1.0f, 0, Crit.Critable },
        // A share of the target's maximum health when he has more health than it.
        { HeroID.KRATOS, [], 0, 2.2f, 0.08f, Crit.Critable },
        { HeroID.GOKU, [], 3, 1.1f, 0, Crit.Never },
        { HeroID.NATISHA, [], 2, 0.9f, 0, Crit.Never },
        // Half an attack more on a strength hero.
        { HeroID.NYMBUS, [], 0, 1.3f, 0, Crit.Critable },
        { HeroID.NIDIA, [], 0, 2.0f, 0, Crit.Never },
        { HeroID.NIDIA, [0, 1, 3, 4], 2, 1.5f, 0, Crit.Never },
        { HeroID.KARDEL, [], 1, 2.0f, 0, Crit.Critable },
        { HeroID.BEN, [], 1, 2.2f, 0, Crit.Critable },
        { HeroID.ANNIE, [1, 2, 3, 4], 0, 1.3f, 0, Crit.Never },
        { HeroID.KAIN, [], 2, 2.4f, 0, Crit.Critable },
        { HeroID.SOPHIE, [1, 2, 3, 4], 0, 1.1f, 0, Crit.Critable },
        // A share of the target's maximum health, far under its cap.
        { HeroID.RUBEUS, [1, 2, 3, 4], 0, 2.0f, 0.06f, Crit.Never },
        // Her mark comes after her own blow.
        { HeroID.LILLIA, [1, 2, 3, 4], 0, 0.8f, 0, Crit.Critable },
        { HeroID.TRITON, [1, 2, 3, 4], 0, 0.9f, 0, Crit.Never },
        // One enemy locked: the strength for one.
        { HeroID.ZELOS, [1, 2, 3, 4], 0, 3.0f, 0, Crit.Critable },
    };

    [Theory]
    [MemberData(nameof(Blows))]
    public void EachUltimateStrikesAsHardAsItsRuleSays(HeroID hero, int[] dead, int slot, float multiplier, float shareOfHealth, Crit crit)
    {
        using var battle = Field(hero, dead, Tweak.None);
        var caster = battle.TeamA[0];
        var foe = battle.TeamB[slot];
        caster.TakeBuffs([new(caster, new StatsModifier(StatsModifierType.CRIT_RATE_TB, 10), 5)]);
        float hp = foe.hp;
        float measure = foe.TakeAttack(new AttackDataTB(caster, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0, 1,
            crit == Crit.Critable ? AttackCritType.AlwaysCrit : AttackCritType.None));
        foe.hp = hp;
        // What the measuring blow earned the hero, as Lucian's crit damage, is not the ultimate's.
        caster.buffController.Reset();
        caster.TakeBuffs([new(caster, new StatsModifier(StatsModifierType.CRIT_RATE_TB, 10), 5)]);
        float expected = multiplier + shareOfHealth * foe.stats.maxHpTB / caster.stats.attackTB;
        ProcessedAttackDataTB? blow = null;
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.attacker == caster && hit.victim == foe && hit.attackType == AttackTypeTB.ACTIVE_SKILL
                && !hit.damageType.IsDamageOverTime()) blow ??= hit;
        });
        battle.PlayUltimate(caster);

        Assert.NotNull(blow);
        Assert.Equal(expected, blow.damage / measure, 2);
    }

    /// <summary>Hero, slots killed, the slots its first normal attack may strike, how many of them it strikes.</summary>
    public static TheoryData<HeroID, int[], int[], int> NormalAttacks => new()
    {
        // The plain rule: the front line's weakest by share of health (slot 0 at 52 %, slot 1 at 55 %), else the back line's.
        { HeroID.NIKITA, [], [0], 1 },
        { HeroID.NIKITA, front, [2], 1 },
        // Two at random.
        { HeroID.JANNA, [], all, 2 },
        // The fewest hit points, whatever the line.
        { HeroID.ROUGE, [], [2], 1 },
        // Two of the back line, else two of anyone.
        { HeroID.GIL, [], back, 2 },
        { HeroID.GIL, back, front, 2 },
        // One of the back line, else one of anyone.
        { HeroID.JOKER, [], back, 1 },
        { HeroID.JOKER, back, front, 1 },
        // Every one of the back line, else every one of the front line.
        { HeroID.LILLIA, [], back, 3 },
        { HeroID.LILLIA, [2, 3], [4], 1 },
        { HeroID.LILLIA, back, front, 2 },
    };

    [Theory]
    [MemberData(nameof(NormalAttacks))]
    public void EachNormalAttackStrikesWhomItsRuleSays(HeroID hero, int[] dead, int[] candidates, int count)
    {
        using var battle = Field(hero, dead, Tweak.None);
        var struck = battle.FirstNormalAttackVictims(battle.TeamA[0]).Select(unit => unit.slotIndex).Distinct().ToList();
        Assert.Equal(count, struck.Count);
        Assert.Subset(candidates.ToHashSet(), struck.ToHashSet());
    }

    public enum Gift
    {
        Health,
        Shield,
        Energy,
        Attack,
    }

    /// <summary>
    /// Hero, whether it is brought low, what its ultimate gives its own side, and to whom. Its team stands in slots 0-3: the hero at
    /// 90 % of its health (or at 50 hp when brought low), then Ordo (421 hp at most) at 150, Tarn (274) at 250 and Mizuki (290) at 110,
    /// with 60, 30 and 80 energy. In points the weakest of them are slots 3, 1, 2; in share of health 1, 3, 2. Ordo and Tarn are men.
    /// </summary>
    public static TheoryData<HeroID, bool, Gift, int[]> Allies => new()
    {
        // The fewest hit points, herself included.
        { HeroID.NYMBUS, false, Gift.Health, [3] },
        { HeroID.NYMBUS, true, Gift.Health, [0] },
        // The two with the fewest hit points, herself included; the emptiest bar but hers.
        { HeroID.ANNIE, false, Gift.Health, [1, 3] },
        { HeroID.ANNIE, true, Gift.Health, [0, 3] },
        { HeroID.ANNIE, false, Gift.Energy, [2] },
        // The fewest hit points but his own.
        { HeroID.KARDEL, true, Gift.Health, [3] },
        // The two with the fewest hit points, herself included.
        { HeroID.LAPIS, false, Gift.Shield, [1, 3] },
        { HeroID.LAPIS, true, Gift.Shield, [0, 3] },
        // The two men with the fewest hit points; she is none.
        { HeroID.SOPHIE, true, Gift.Health, [1, 2] },
        // Her back line.
        { HeroID.JEANIE, false, Gift.Attack, [2, 3] },
        // At once, everyone but herself.
        { HeroID.LILY, true, Gift.Health, [1, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(Allies))]
    public void EachUltimateGivesItsOwnSideWhatItsRuleSays(HeroID hero, bool low, Gift gift, int[] expected)
    {
        var team = new TeamDataTB
        {
            isTeamA = true,
            slots =
            [
                new(0, new BattleHeroData((int)hero, 0, (int)Quality.LEGENDARY, 30)),
                .. new[] { HeroID.RAIDEN, HeroID.ALLERIA, HeroID.MIZAKI }
                    .Select((id, i) => new SlotDataTB(i + 1, new BattleHeroData((int)id, 0, (int)Quality.UNCOMMON, 30))),
            ],
        };
        using var battle = BattleDriverTB.Start(team, Team(false, Quality.UNCOMMON, HeroID.SOSUKE, HeroID.SOSUKE));
        var side = battle.TeamA;
        side[0].hp = low ? 50 : side[0].stats.maxHpTB * 0.9f;
        foreach (var (ally, hp, energy) in side.Skip(1).Zip([150f, 250, 110], [60, 30, 80]))
        {
            ally.hp = hp;
            ally.LoseEnergy(ally.energy - energy);
        }

        float Measure(BaseUnitTB unit) => gift switch
        {
            Gift.Health => unit.hp,
            Gift.Shield => unit.effectOverTimeController.GetValueShield(),
            Gift.Energy => unit.energy,
            _ => unit.buffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB),
        };

        var before = side.Select(Measure).ToList();
        battle.PlayUltimate(side[0]);
        var given = side.Where((unit, i) => Measure(unit) > before[i] && (gift != Gift.Energy || i > 0)).Select(unit => unit.slotIndex);
        Assert.Equal(expected, given);
    }

    // The hero alone, with all its passives, against the field.
    private static BattleDriverTB Field(HeroID hero, int[] dead, Tweak tweak)
    {
        var battle = Fight(Quality.LEGENDARY, [hero], field);
        foreach (var (foe, hp) in battle.TeamB.Zip(health)) foe.hp = hp;
        foreach (int slot in dead) battle.TeamB[slot].Kill();
        var foes = battle.TeamB;
        switch (tweak)
        {
            case Tweak.StrongestSlot1:
                foes[1].TakeBuffs([new(foes[1], new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, 1), 5)]);
                break;
            case Tweak.FastestSlot2:
                foes[2].TakeBuffs([new(foes[2], new StatsModifier(StatsModifierType.SPEED_TB, 100), 5)]);
                break;
            case Tweak.TiedBehind:
                foes[4].hp = foes[2].hp;
                break;
            case Tweak.TiedInFront:
                foes[1].hp = foes[0].hp;
                break;
        }

        return battle;
    }
}
