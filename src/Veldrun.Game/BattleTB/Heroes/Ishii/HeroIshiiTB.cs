namespace Veldrun.Game.BattleTB;

/// <summary>
/// Ishii: his ultimate holds a few enemies, flashing, for as long as its animation plays and hits them all when it ends; whoever
/// survives his hits is slowed; he speeds up at each round's end.
/// </summary>
public sealed class HeroIshiiTB : BaseUnitRangedTB
{
    private const float HOLD_PULSE = 0.2f;
    private const float END_DELAY = 0.5f;

    private static readonly Color holdFlash = new(1f, 0f, 0f, 1f);

    private SK_IshiiTB_Active? skillDataUltimate;
    private SK_IshiiTB_Passive_1? skillDataExtraDamageToIntel;
    private SK_IshiiTB_Passive_2? skillDataEndTurnBuff;
    private Routine skillRoutine;

    /// <summary>The targets of the ultimate under way, kept until the next one.</summary>
    public List<BaseUnitTB> ultimateTargets { get; private set; } = [];

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_IshiiTB_Active>();
        skillDataExtraDamageToIntel = FindSkill<SK_IshiiTB_Passive_1>();
        skillDataEndTurnBuff = FindSkill<SK_IshiiTB_Passive_2>();
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.targets ?? 0);

    /// <summary>
    /// At the skill animation's cue: the targets are chosen and held until the animation would end. That moment is kept by the battle,
    /// not by his animation, which a freeze holds and his death replaces; his turn ends all the same.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        skillRoutine.Stop();
        skillRoutine = StartRoutine(RoutineSkill());
        Later(HoldSeconds(), Unleash);
    }

    /// <summary>Each held target still alive takes its hit, if he still stands, and the turn ends.</summary>
    private void Unleash()
    {
        skillRoutine.Stop();
        if (!isDead && skillDataUltimate is { } skill)
        {
            PlayAnimationIdle();
            foreach (var target in ultimateTargets.ToList())
            {
                target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                    skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable,
                    listStatsAdjustmentData: skill.GetDebuffDataTB(levelSkillUltimate, this)));
            }
        }

        Later(END_DELAY, EndAction);
    }

    /// <summary>What is left of the skill animation after its cue.</summary>
    private float HoldSeconds()
    {
        if (skeletonAnimation is not { } rig || animSkill.Length == 0) return 0;
        var clip = rig.Model.Clips[ClipOf(animSkill)];
        return clip.Length - clip.TimeOf(eventSkill);
    }

    /// <summary>Whoever lives through one of his hits is slowed, before the hit's own statuses reach it.</summary>
    protected override void OnHeroTakeDamage(ProcessedAttackDataTB data)
    {
        base.OnHeroTakeDamage(data);
        RunPassive(() =>
        {
            if (levelSkillPassive1 >= 1 && skillDataExtraDamageToIntel is { } skill && IsOwnHitOnSurvivor(data))
                data.victim!.TakeDebuffs(skill.GetDebuffDataTB(levelSkillPassive1, this));
        });
    }

    public override void OnEndRound()
    {
        base.OnEndRound();
        RunPassive(() =>
        {
            if (!isDead && levelSkillPassive2 > 0 && skillDataEndTurnBuff is { } skill)
                TakeBuffs(skill.GetBuffDataTB(levelSkillPassive2, this));
        });
    }

    /// <summary>Now and every moment after until it is stopped, the held targets wince, flash and show his skill's impact.</summary>
    private IEnumerator<Wait> RoutineSkill()
    {
        ultimateTargets = GetActiveSkillTargets() ?? [];
        while (true)
        {
            foreach (var target in ultimateTargets.Where(target => !target.isDead))
            {
                target.PlayAnimationTakeHit();
                target.FlashColor(holdFlash);
                RaiseImpact(impactSkill, target, target.CenterBody);
            }

            yield return Wait.Seconds(HOLD_PULSE);
        }
    }
}
