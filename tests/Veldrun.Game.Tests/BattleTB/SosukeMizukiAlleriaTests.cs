/*
 * Checks whom the three shooters aim at and what their shots leave behind. Targeting rules are
 * read straight from GetActiveSkillTargets, with Slots giving the slot numbers to compare. Whole
 * ultimates are played through UltimateProbe, which collects the hits, and the units' state is
 * examined afterwards. Several tests first overwrite a skill's numbers on the unit, such as its
 * target count or stun chance, to make the outcome certain or to force an edge case.
 */
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>The three shooters: Sosuke's stunning volley, Mizuki's flask at the strongest, Alleria's arrows into the back line.</summary>
public sealed class SosukeMizukiAlleriaTests
{
    /// <param name="dead">Enemy slots killed before the rule looks.</param>
    /// <param name="allowed">The slots the arrows may go to.</param>
    [Theory]
    [InlineData("", 1, "2,3", 1)]
    [InlineData("2", 1, "3", 1)]
    [InlineData("", 3, "2,3", 2)]
    [InlineData("2,3", 1, "0,1", 1)]
    [InlineData("2,3", 5, "0,1", 2)]
    public void AlleriaAimsAtTheBackLineAndAtAnyoneOnceItHasFallen(string dead, int targets, string allowed, int count)
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.ALLERIA], HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN);
        var alleria = battle.TeamA[0];
        // Asking for more targets than the line holds does not fill up from the other line: 3 with
        // slots 2 and 3 alive gives two targets, and 5 with both of those dead gives slots 0 and
        // 1.
        alleria.Skill<SK_AlleriaTB_Active>().targets = targets;
        battle.TeamB.Kill(dead);
        var found = Slots(alleria.GetActiveSkillTargets());
        Assert.Equal(count, found.Length);
        Assert.Equal(count, found.Distinct().Count());
        // With one arrow and two living foes in the line either may be picked, so the slot is only
        // checked against the allowed ones.
        Assert.All(found, slot => Assert.Contains(slot, allowed.Split(',').Select(int.Parse)));
    }

    [Fact]
    public void MizukiAimsAtTheHighestAttackAndATieGoesToTheEarlierInTheTeam()
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.MIZAKI], HeroID.SOSUKE, HeroID.SOSUKE, HeroID.SOSUKE);
        var mizuki = battle.TeamA[0];
        var foes = battle.TeamB;
        // Three equal foes tie on attack, so the first slot wins.
        Assert.Equal([0], Slots(mizuki.GetActiveSkillTargets()));

        foes[2].TakeBuffs([new StatsAdjustmentDataTB(foes[2], new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, 0.5f), 3)]);
        Assert.Equal([2], Slots(mizuki.GetActiveSkillTargets()));
        // Health of zero alone takes the strongest foe out of the choice, and the two left tie
        // again.
        foes[2].hp = 0;
        Assert.Equal([0], Slots(mizuki.GetActiveSkillTargets()));
    }

    [Fact]
    public void SosukesVolleyHitsThreeWithoutCritsAndStunsOnlyTheAgile()
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.SOSUKE], HeroID.SOSUKE, HeroID.MIZAKI, HeroID.ALLERIA);
        var sosuke = battle.TeamA[0];
        // A certain stun means that a foe left unstunned was spared by its attribute, not by luck.
        sosuke.Skill<SK_SosukeTB_Active>().chance[0] = 1;
        // Raises her crit rate by 1, so the absence of crits below comes from the volley itself.
        sosuke.TakeBuffs([new StatsAdjustmentDataTB(sosuke, new StatsModifier(StatsModifierType.CRIT_RATE_TB, 1), 5)]);
        var probe = new UltimateProbe(battle, sosuke).Play();

        // Sorted because the order in which the three are hit is not part of the rule.
        Assert.Equal([0, 1, 2], [.. probe.Hits.Select(hit => hit.victim!.slotIndex).Order()]);
        Assert.DoesNotContain(probe.Hits, hit => hit.isCrit);
        Assert.Equal([false, false, true], battle.TeamB.Select(foe => foe.ccController.isStun));
        // Guards the premise of the line above: the stunned foe in slot 2 is the agile one.
        Assert.Equal([AttributeType.STRENGTH, AttributeType.INTELLIGENCE, AttributeType.AGILITY], battle.TeamB.Select(foe => foe.attributeType));
    }

    /// <summary>From rare on each normal hit brings its own stun, so each rolls its own chance.</summary>
    [Theory]
    [InlineData(Quality.UNCOMMON, false)]
    [InlineData(Quality.RARE, true)]
    [InlineData(Quality.IMMORTAL_VI, true)]
    public void SosukesNormalHitsStunFromRareOn(Quality quality, bool stuns)
    {
        using var battle = Fight(quality, [HeroID.SOSUKE], HeroID.RAIDEN);
        var sosuke = battle.TeamA[0];
        var first = sosuke.GetNormalAttackData().listCrowdControlData;
        var second = sosuke.GetNormalAttackData().listCrowdControlData;
        if (!stuns)
        {
            // No list and an empty list both count as bringing no stun.
            Assert.True(first is null or []);
            return;
        }

        var passive = sosuke.Skill<SK_SosukeTB_Passive_1>();
        var stun = Assert.Single(first!);
        // The chance and duration are read from the skill, so a change of its numbers does not
        // break the test.
        Assert.Equal((CrowdControlType.STUN, passive.chance[0], passive.duration[0]), (stun.type, stun.chance, stun.duration));
        // Each call must build its own stun object; a shared one would tie the hits together.
        Assert.NotSame(stun, Assert.Single(second!));
    }

    [Fact]
    public void MizukisFlaskWeakensItsTargetOnceAndRaisesHerOwnAttack()
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.MIZAKI], HeroID.SOSUKE, HeroID.SOSUKE);
        var mizuki = battle.TeamA[0];
        float attack = mizuki.stats.attackTB;
        var probe = new UltimateProbe(battle, mizuki).Play();

        // Both foes are equal in attack, so the tie sends the flask to slot 0.
        var target = battle.TeamB[0];
        Assert.Same(target, Assert.Single(probe.Hits).victim);
        Assert.Equal(1, target.debuffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB));
        Assert.Equal(0, battle.TeamB[1].debuffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB));
        Assert.Equal(1, mizuki.buffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB));
        Assert.True(mizuki.stats.attackTB > attack);

        // The same debuff put on again must not stack: the count stays at 1.
        target.TakeDebuffs(mizuki.Skill<SK_MizukiTB_Active>().GetDebuffDataTB(1, mizuki));
        Assert.Equal(1, target.debuffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB));
    }

    [Fact]
    public void MizukiWithNobodyToAimAtStillEndsHerTurnByCompletingTheSkill()
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.MIZAKI], HeroID.SOSUKE);
        var mizuki = battle.TeamA[0];
        // No targets means no hit that could end the turn, so the skill's own completion has to do
        // it.
        mizuki.Skill<SK_MizukiTB_Active>().targets = 0;
        var probe = new UltimateProbe(battle, mizuki).WaitForRelease();
        // The turn must end between 0.4 and 0.6 seconds after the release, hence one look on each
        // side.
        battle.Wait(0.4);
        Assert.True(mizuki.isActing);
        battle.Wait(0.2);
        Assert.False(mizuki.isActing);
        Assert.Empty(probe.Hits);
    }

    [Fact]
    public void AlleriasArrowFliesLevelAtItsTargetsBodyFromHerOwnPointAndLeavesItBleeding()
    {
        // Slot 2 holds the only foe in the back line, so the target is certain.
        using var battle = Fight(Quality.LEGENDARY, [HeroID.ALLERIA], HeroID.SOSUKE, HeroID.SOSUKE, HeroID.RAIDEN);
        var alleria = (HeroAlleriaTB)battle.TeamA[0];
        var target = battle.TeamB[2];
        var probe = new UltimateProbe(battle, alleria).WaitForRelease();
        battle.Wait(0.1);
        float from = alleria.ultimatePoint.Position.X, to = target.CenterBody.X;
        // A tenth of a second after the release an active shot must be strictly between the bow
        // point and the target, at the height of the target's body to within 0.001. Team B stands
        // at the greater X, so the flight runs upwards in X.
        Assert.Contains(Scene.FindAll<BaseBulletTB>(), shot => shot.Node.ActiveInHierarchy
            && MathF.Abs(shot.Position.Y - target.CenterBody.Y) < 1e-3f && shot.Position.X > from && shot.Position.X < to);

        // By 0.45 seconds after the release the arrow has landed and the turn is over.
        battle.Wait(0.35);
        Assert.False(alleria.isActing);
        Assert.Same(target, Assert.Single(probe.Hits).victim);
        Assert.True(target.damageOverTimeController.IsBleeding);
    }
}
