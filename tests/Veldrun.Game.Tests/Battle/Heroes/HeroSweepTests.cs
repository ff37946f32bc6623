/*
 * Puts the obtainable heroes that have skills through the same checks: casting among enemies and
 * on an empty field, recovering from crowd control, using the button, and having texts and models.
 * Heroes supplies the ids, and the battle tests that depend on skill level open a new battle for
 * each one. Target gives the hero something to shoot at, and AssertShoots closes those tests by
 * proving that he still attacks. The last theory has its own list of heroes and compares their
 * skill tables with their texts, without a battle.
 */
using System.Globalization;
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>What holds for every hero that a player can have, at every skill level.</summary>
public sealed class HeroSweepTests
{
    /// <summary>
    /// Seconds of battle time after which a skill must be over. A new skill that lasts longer would
    /// fail the tests that look for rest after this wait.
    /// </summary>
    private const float LONGEST_SKILL = 12;

    public static TheoryData<HeroID> Heroes()
    {
        // The game has to exist before the static data is read. The collection expression copies
        // the ids out before the game is disposed of.
        using var game = GameDriver.Bare();
        var heroes = GameData.staticData.units.heroes;
        return [.. heroes.Where(hero => hero.skills.Length > 0 && heroes.IsObtainable(hero.id)).Select(hero => hero.id)];
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void AttacksCastsHasItsEffectAndAttacksAgain(HeroID id)
    {
        for (int skillLevel = 1; skillLevel <= SkillUtils.MAX_SKILL_LEVEL; skillLevel++)
        {
            // Runs the same battle with or without the cast. Normal attacks count in both, so the
            // skill must add more than the shots it costs while the hero is casting.
            float DamageDealt(bool casts)
            {
                // GetLevelUnlock turns a skill level into the hero level that unlocks it for skill
                // 0, the active one. The next line confirms that the battle agrees.
                using var battle = Start(id, SkillUtils.GetLevelUnlock(0, skillLevel));
                Assert.Equal(skillLevel, battle.Hero.levelActiveSkill);
                for (int i = 0; i < 9; i++) Target(battle, i % 3 - 2, i / 3 - 1);
                battle.Wait(2);
                if (casts) battle.Cast(battle.Hero, -1, 0.5f);
                battle.Wait(LONGEST_SKILL);
                // Read before AssertShoots, which lets the battle run on for a varying time and
                // would blur the comparison.
                float damage = battle.Hero.totalDamageDealt;
                AssertShoots(battle);
                return damage;
            }

            Assert.True(DamageDealt(casts: true) > DamageDealt(casts: false), $"{id}'s skill adds nothing at level {skillLevel}");
        }
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void CastsOnAnEmptyFieldAndComesToRest(HeroID id)
    {
        for (int skillLevel = 1; skillLevel <= SkillUtils.MAX_SKILL_LEVEL; skillLevel++)
        {
            using var battle = Start(id, SkillUtils.GetLevelUnlock(0, skillLevel));
            battle.Cast(battle.Hero, 2, 3);
            battle.Wait(LONGEST_SKILL);

            Assert.Equal((false, "idle"), (battle.Hero.isPlayingSkill, battle.Hero.currentAnim));
            // The target comes only after the check for rest, as a hero with an enemy to shoot at
            // would not be idle.
            Target(battle, 0, 0);
            AssertShoots(battle);
        }
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void ResumesAfterBeingStoppedInMidSkill(HeroID id)
    {
        CrowdControlType[] kinds =
            [CrowdControlType.STUN, CrowdControlType.FREEZE, CrowdControlType.ROOTED, CrowdControlType.PARALYZE];
        for (int skillLevel = 1; skillLevel <= SkillUtils.MAX_SKILL_LEVEL; skillLevel++)
        {
            foreach (var kind in kinds)
            {
                // Each kind gets a fresh battle, so no effect or cooldown carries over from the
                // one before.
                using var battle = Start(id, SkillUtils.GetLevelUnlock(0, skillLevel));
                var dummy = Target(battle, 0, 0);
                battle.Cast(battle.Hero, 0, 0.5f);
                // Long enough to be in mid-cast. The hold then ends at about 1.2 s, which leaves
                // the rest of the wait for the skill to finish or be dropped.
                battle.Wait(0.2);
                battle.Hero.ccController.TakeCC(new CrowdControlData(dummy, kind, duration: 1));
                battle.Wait(LONGEST_SKILL);
                Assert.False(battle.Hero.isPlayingSkill, $"{id} is still casting after {kind} at skill level {skillLevel}");
                AssertShoots(battle);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void IsDraggedIfItsDescriptionSaysSoAndItsButtonCasts(HeroID id)
    {
        using var battle = Start(id, level: 1);
        var (button, input) = (battle.Hero.buttonActiveSkill!, battle.Game.Runtime.Input);
        bool isAimed = button.skillData.GetDescription(1).StartsWith("Drag", StringComparison.Ordinal);
        Assert.Equal(isAimed, button is ButtonOrientationSkill);

        battle.Wait(3.5);
        // Goes through the button on the screen and not battle.Cast, so cooldown and mp are
        // involved. The short waits let the game see press, drag and release as separate steps.
        input.MovePointer(battle.Game.PointOf("btSkill0"));
        input.SetPointerDown(true);
        battle.Wait(0.1);
        // An aimed skill is dragged off its button before the release; the others are cast by a
        // plain tap.
        if (isAimed) input.MovePointer(new Vector2(400, 500));
        battle.Wait(0.1);
        input.SetPointerDown(false);
        battle.Wait(0.1);
        Assert.True(button.isCooldown && battle.Castle.mpSpent > 0);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void HasThreeDescribedSkillsAndAModelForEachOutfit(HeroID id)
    {
        using var game = GameDriver.Bare();
        var hero = GameData.staticData.units.GetHeroData(id)!;

        // Fixes the number and the order too: other tests take skills[0] as the active skill and
        // the next two as passives.
        Assert.Equal([true, false, false], hero.skills.Select(skill => skill.isActiveSkill));
        // The pattern wants at least ten characters and no braces, so a placeholder left unfilled,
        // such as {0}, fails at the level where it occurs.
        Assert.All(hero.skills.SelectMany(skill => Enumerable.Range(1, SkillUtils.MAX_SKILL_LEVEL).Select(skill.GetDescription)),
            text => Assert.Matches("^[^{}]{10,}$", text));
        Assert.All(hero.outfits, outfit => Assert.NotNull(
            Templates.Find<BaseHero>(GameUtils.TemplatePath(GameUtils.PATH_PREFAB_HEROES_INGAME, (int)id, outfit.id))));
    }

    /// <summary>
    /// A number of a skill's table that changes at a level is shown in that level's text, as a rate or as it is, unless the
    /// text shows a figure made from it (<paramref name="shownOtherwise"/>).
    /// </summary>
    [Theory]
    [InlineData(HeroID.ROUGE)]
    [InlineData(HeroID.KAREN)]
    [InlineData(HeroID.GIL, "SK_Gil_Passive_1.listStatsIncrease", "SK_Gil_Passive_1.statsUp")]
    [InlineData(HeroID.NOIR)]
    [InlineData(HeroID.JOKER)]
    [InlineData(HeroID.KENJI)]
    [InlineData(HeroID.BRUN, "PS_BrunMultishot.numberBulletIncrease")]
    [InlineData(HeroID.CHAD)]
    [InlineData(HeroID.LILY)]
    [InlineData(HeroID.KRATOS, "SK_Kratos_Active.radius")]
    [InlineData(HeroID.GOKU, "AS_Goku.damageMultiply")]
    [InlineData(HeroID.NATISHA)]
    public void EachLevelsTextShowsTheNumbersThatChangeAtIt(HeroID id, params string[] shownOtherwise)
    {
        using var game = GameDriver.Bare();
        // Misses are collected and not asserted one by one, so a single run names them all.
        List<string> unsaid = [];
        foreach (var skill in GameData.staticData.units.GetHeroData(id)!.skills)
        {
            foreach (var field in skill.GetType().GetFields()
                .Where(field => field.Name != "cooldown" && !shownOtherwise.Contains($"{skill.GetType().Name}.{field.Name}")))
            {
                // Only float and int arrays are treated as level tables. Any other field gives
                // null, hence a length of 0 below, and the loop does not run.
                float[]? values = field.GetValue(skill) switch
                {
                    float[] floats => floats,
                    int[] ints => [.. ints.Select(value => (float)value)],
                    _ => null,
                };
                // Starts at 2 because each level is compared with the one before it: level 2 reads
                // values[1] against values[0]. A table with a single entry is therefore skipped.
                for (int level = 2; level <= Math.Min(values?.Length ?? 0, SkillUtils.MAX_SKILL_LEVEL); level++)
                {
                    float value = values![level - 1];
                    string text = skill.GetDescription(level);
                    // An unchanged value need not be mentioned. A changed one, say 0.3, must
                    // appear as a green rate or as plain "0.3", with a decimal point whatever the
                    // machine's culture.
                    if (value != values[level - 2] && !text.Contains(value.ToStringRate(ColorText.GREEN), StringComparison.Ordinal)
                        && !text.Contains(value.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal))
                        unsaid.Add($"{skill.GetType().Name}.{field.Name} at level {level}: {text}");
                }
            }
        }

        Assert.Empty(unsaid);
    }

    private static BattleDriver Start(HeroID id, int level) => BattleDriver.Start(BattleOptions.Quiet
        with
    { Heroes = [id], Level = level });

    /// <summary>An elite, which no passive kills outright, with the health to outlast a hero of any level.</summary>
    private static BaseEnemy Target(BattleDriver battle, float x, float y)
    {
        var dummy = battle.Dummy(x, y, EnemyType.ELITE);
        dummy.hp = 1e12f;
        return dummy;
    }

    private static void AssertShoots(BattleDriver battle)
    {
        // Recording starts here, so shots fired earlier in the test do not count as proof that the
        // hero attacks now.
        var hits = battle.RecordHits();
        battle.Game.WaitUntil(() => hits.Exists(hit => hit.attacker == battle.Hero && hit.type == DamageType.NORMAL_ATTACK),
            seconds: 5);
    }
}
