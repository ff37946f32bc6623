namespace Veldrun.Game.BattleTB;

/// <summary>
/// Annie, who fights up close: her ultimate drops a ring over the enemy team that strikes random enemies, heals the weakest of her
/// team and fills the emptiest ally's bar; her normal attacks break every enemy's armour; once a battle, brought low, she tries to
/// stun them all.
/// </summary>
public sealed class HeroAnnieTB : BaseUnitMeleeTB
{
    public const float STRIKE_DELAY = 0.8f;
    public const float COMPLETE_DELAY = 0.8f;
    public const float ARMOUR_BREAK_DELAY = 0.2f;

    /// <summary>How far over the enemy team's centre the ring hangs.</summary>
    private const float RING_HEIGHT = 5;

    /// <summary>The ring over the enemy team.</summary>
    public ITemplate<BaseEffect>? fxRingPrefab;

    private BaseEffect? fxRing;
    private SK_AnnieTB_Active? skillDataUltimate;
    private SK_AnnieTB_Passive_2? skillDataNormalAttack;
    private SK_AnnieTB_Passive_3? skillDataTriggerLowHp;
    private bool isTriggerPassive;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_AnnieTB_Active>();
        skillDataNormalAttack = FindSkill<SK_AnnieTB_Passive_2>();
        skillDataTriggerLowHp = FindSkill<SK_AnnieTB_Passive_3>();
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() => Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.targets ?? 0);

    /// <summary>The living of her team with the least health, herself among them, as many as the ultimate heals.</summary>
    public List<BaseUnitTB> GetHealTargets() =>
        Mode?.GetAliveHeroesByLowest(isTeamA, unit => unit.hp, skillDataUltimate?.numberAllyGetHeal ?? 0) ?? [];

    /// <summary>The living ally with the least energy, never herself; nobody when she stands alone.</summary>
    public List<BaseUnitTB> GetRestoreEneryTargets() =>
        Mode?.GetAliveHeroes(isTeamA).Where(unit => unit != this).OrderBy(unit => unit.energy).Take(1).ToList() ?? [];

    /// <summary>She walks to the middle of the field without darkening it, and her skill there releases the ultimate.</summary>
    protected override void BeginSkill()
    {
        var centre = GameControllerTB.Instance.map?.centerPoint.Position ?? Position;
        MoveToSkillPosition(centre, animSkill.Length == 0 ? ReleaseSkill : null);
    }

    /// <summary>
    /// The ring hangs over the enemy team; a moment later it strikes random enemies, heals and fills her allies, and the turn ends a
    /// moment after that, back in her slot, the ring gone.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var map = GameControllerTB.Instance.map;
        var teamCentre = (isTeamA ? map?.centerPointTeamB : map?.centerPointTeamA)?.Position ?? Vector3.Zero;
        if (fxRingPrefab != null) fxRing = EffectController.Instance.SpawnFx(fxRingPrefab, teamCentre.Offset(0, RING_HEIGHT));

        Later(STRIKE_DELAY, () =>
        {
            if (skillDataUltimate is { } skill) Strike(skill);
            CompleteSkill(COMPLETE_DELAY, isBackToPosition: true, HideRing);
            PlaySfx(sfxUltimateImpact);
            CameraController.Instance.AddShake(CameraShakeType.Light);
        });
    }

    private void Strike(SK_AnnieTB_Active skill)
    {
        foreach (var target in GetActiveSkillTargets() ?? [])
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.None));
            ShowArrival(VolleyArrival.SkillImpactOnGround, target);
        }

        foreach (var ally in GetHealTargets()) ally.RestoreHP(ally.stats.maxHpTB * skill.percentMaxHpHeal.AtLevel(levelSkillUltimate));
        foreach (var ally in GetRestoreEneryTargets()) ally.ReceiveEnergy(skill.restoreEnergy);
    }

    private void HideRing()
    {
        fxRing?.Deactive();
        fxRing = null;
    }

    /// <summary>A moment after each of her normal attacks, every living enemy's armour breaks.</summary>
    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        if (levelSkillPassive2 < 1 || skillDataNormalAttack is not { } skill) return;
        Later(ARMOUR_BREAK_DELAY, () => RunPassive(() =>
        {
            foreach (var foe in Mode?.GetAliveHeroes(!isTeamA) ?? []) foe.TakeDebuffs(skill.GetDebuffDataTB(levelSkillPassive2, this));
        }));
    }

    /// <summary>Once a battle, the first damage that leaves her alive at or under the threshold may stun every enemy.</summary>
    protected override void OnHitTaken(ProcessedAttackDataTB processedAttackData)
    {
        if (levelSkillPassive3 >= 1 && skillDataTriggerLowHp is { } skill
            && TriggerOnceAtHealth(skill.percentHpTrigger.AtLevel(levelSkillPassive3), ref isTriggerPassive))
        {
            var stun = skill.GetCCWhenTrigger(levelSkillPassive3, this);
            foreach (var foe in Mode?.GetAliveHeroes(!isTeamA) ?? []) foe.TakeCCs(stun);
        }
    }
}
