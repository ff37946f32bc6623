using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Sophie's draining blows, her heal for the weakest men of her team and her extra energy; Nikita's empty ultimate.</summary>
public sealed class SophieNikitaTests
{
    [Fact]
    public void EverySkillSaysWhatItDoes() => AssertDescribed(HeroID.SOPHIE);

    /// <summary>
    /// Her team: Sophie, Chad, Lily, Jake, Gil; Chad, Jake and Gil are men. The heal goes to the two living men lowest in health,
    /// never to the women, Sophie included.
    /// </summary>
    /// <param name="hp">Health of slots 0 to 4.</param>
    /// <param name="dead">Slots killed before the rule looks.</param>
    [Theory]
    [InlineData(new[] { 10f, 500, 20, 300, 400 }, "", new[] { 3, 4 })]
    [InlineData(new[] { 900f, 100, 900, 100, 50 }, "", new[] { 4, 1 })]
    [InlineData(new[] { 900f, 100, 900, 100, 50 }, "4", new[] { 1, 3 })]
    [InlineData(new[] { 900f, 100, 900, 100, 50 }, "1,3,4", new int[0])]
    public void SheHealsTheWeakestLivingMen(float[] hp, string dead, int[] expected)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.SOPHIE, HeroID.CHAD, HeroID.LILY, HeroID.JAKE, HeroID.GIL], HeroID.SOSUKE);
        for (int slot = 0; slot < hp.Length; slot++) battle.TeamA[slot].hp = hp[slot];
        battle.TeamA.Kill(dead);
        var sophie = (HeroSophieTB)battle.TeamA[0];
        Assert.Equal(expected, sophie.GetHealTargets().Select(unit => unit.slotIndex));
    }

    [Fact]
    public void HerUltimateDrainsThreeEnemiesAndHealsOnlyMen()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.SOPHIE, HeroID.CHAD, HeroID.LILY], HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN);
        var (sophie, chad, lily) = (battle.TeamA[0], battle.TeamA[1], battle.TeamA[2]);
        chad.hp = lily.hp = 1;
        var before = new Dictionary<BaseUnitTB, int>();
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, _ =>
        {
            foreach (var foe in battle.TeamB) before[foe] = foe.energy;
        });
        var probe = new UltimateProbe(battle, sophie).Play();

        // Each blow gives its victim energy as any hit does, and the drain then takes 30 away.
        Assert.Equal(3, probe.Hits.Select(hit => hit.victim).Distinct().Count());
        Assert.All(probe.Hits, hit => Assert.Equal(
            Math.Max(0, Math.Min(BaseUnitTB.ENERGY_FULL, before[hit.victim!] + (hit.isCrit ? 10 : 20)) - 30), hit.victim!.energy));
        Assert.True(chad.hp > 1);
        Assert.Equal(1, lily.hp);
        Assert.Equal(1, sophie.turnsEnded);
    }

    /// <summary>Passive 1 adds to what a hit gives, a crit too, but not to hits that give nothing, and nothing while she is dead.</summary>
    [Theory]
    [InlineData(Quality.UNCOMMON, AttackTypeTB.NORMAL_ATTACK, false, false, 20)]
    [InlineData(Quality.RARE, AttackTypeTB.NORMAL_ATTACK, false, false, 25)]
    [InlineData(Quality.RARE, AttackTypeTB.ACTIVE_SKILL, true, false, 15)]
    [InlineData(Quality.RARE, AttackTypeTB.PASSIVE_SKILL, false, false, 0)]
    [InlineData(Quality.RARE, AttackTypeTB.COUNTER_ATTACK, false, false, 0)]
    [InlineData(Quality.RARE, AttackTypeTB.NORMAL_ATTACK, false, true, 0)]
    public void BeingHitGivesHerMoreEnergy(Quality quality, AttackTypeTB type, bool isCrit, bool isDead, int gained)
    {
        using var battle = Fight(quality, [HeroID.SOPHIE, HeroID.RAIDEN], HeroID.SOSUKE);
        var (sophie, foe) = (battle.TeamA[0], battle.TeamB[0]);
        if (isDead) sophie.Kill();
        sophie.LoseEnergy(BaseUnitTB.ENERGY_FULL);
        int before = sophie.energy;
        sophie.TakeDamage(new ProcessedAttackDataTB(foe, sophie, type, DamageTypeTB.ATTACK_BASED, 1, isCrit, false));
        Assert.Equal(gained, sophie.energy - before);
    }

    /// <summary>Passive 2 adds to a normal attack's energy; silenced on a full bar she gathers skill damage instead.</summary>
    [Theory]
    [InlineData(Quality.RARE, false, 50)]
    [InlineData(Quality.ELITE, false, 60)]
    [InlineData(Quality.ELITE, true, 0)]
    public void HerNormalAttacksGiveHerMoreEnergy(Quality quality, bool isSilencedAndFull, int gained)
    {
        using var battle = Fight(quality, [HeroID.SOPHIE], HeroID.RAIDEN);
        var sophie = battle.TeamA[0];
        if (isSilencedAndFull)
        {
            sophie.ReceiveEnergy(BaseUnitTB.ENERGY_FULL);
            for (int tries = 0; tries < 20 && sophie.isEnableSkill; tries++)
                sophie.TakeCCs([new(battle.TeamB[0], CrowdControlType.SILENT, 2)]);
        }

        if (!isSilencedAndFull) sophie.LoseEnergy(BaseUnitTB.ENERGY_FULL);
        int before = sophie.energy;
        battle.FirstNormalAttackVictims(sophie);
        Assert.Equal(gained, sophie.energy - before);
        Assert.Equal(isSilencedAndFull, sophie.stackIncreaseSkillDamage > 0);
    }

    [Fact]
    public void NikitasFullBarIsSpentAndHerTurnEndsOnce()
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.NIKITA], HeroID.RAIDEN);
        var nikita = battle.TeamA[0];
        new UltimateProbe(battle, nikita).Play();
        Assert.Equal(0, nikita.energy);
        Assert.Equal(1, nikita.turnsEnded);
    }
}
