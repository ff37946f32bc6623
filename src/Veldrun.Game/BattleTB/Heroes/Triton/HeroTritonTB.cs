namespace Veldrun.Game.BattleTB;

/// <summary>
/// Triton, who fights up close: from his slot he sends a wave across the field that strikes every enemy and may freeze them, then
/// shields him and a few of his team by his defence. Blows on him may be answered with one by his defence.
/// </summary>
public sealed class HeroTritonTB : BaseUnitMeleeTB
{
    /// <summary>From the release to the wave's blows.</summary>
    public const float HIT_DELAY = 1;

    /// <summary>From the release to the end of his turn.</summary>
    public const float COMPLETE_DELAY = 3;

    /// <summary>How long the wave takes to cross the field.</summary>
    public const float WAVE_SECONDS = 2;

    private const float WAVE_START = 3;
    private const float WAVE_END = 10;
    private const float SHAKE_AMOUNT = 0.08f;

    /// <summary>The wave, hidden at its start between ultimates.</summary>
    public Node? objSkill;

    /// <summary>What shows on whoever his answer strikes.</summary>
    public ITemplate<BaseEffect>? fxCounter;

    public string waveSprite = "fx/triton-wave";
    public float waveScale = 1;

    private SK_TritonTB_Active? skillDataUltimate;
    private SK_TritonTB_Passive_2? skillDataCounterAtk;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_TritonTB_Active>();
        skillDataCounterAtk = FindSkill<SK_TritonTB_Passive_2>();
    }

    /// <summary>Every living enemy, in its team's order.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() => Mode?.GetAliveHeroes(!isTeamA);

    /// <summary>
    /// The wave rises before the middle of the field and rolls across it; a second later it strikes whoever then lives on the other
    /// side and the shields come. The turn ends three seconds after the release, on the battle's clock, so a counter that kills him
    /// meanwhile still ends it; then the wave goes back to its start, hidden.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        float ahead = isTeamA ? 1 : -1;
        var centre = Mode?.map.centerPoint.Position ?? Position;
        var start = centre.Offset(-ahead * WAVE_START, 0);
        if (objSkill is { } wave)
        {
            wave.Position = start;
            wave.LocalRotation = isTeamA ? -90 : 90;
            wave.SetActive(true);
            wave.TweenMove(centre.Offset(ahead * WAVE_END, 0), WAVE_SECONDS);
        }

        CameraController.Instance.AddShake(SHAKE_AMOUNT, WAVE_SECONDS);
        PlaySfx(sfxUltimateRelease);
        FinishUltimate(HIT_DELAY, UltimateFinish.CompleteSkill(COMPLETE_DELAY), () =>
        {
            objSkill?.SetActive(false);
            objSkill?.Position = start;
        });
        Later(HIT_DELAY, StrikeAndShield);
    }

    /// <summary>The wave's blow on every living enemy, then one shield for him, last, and for as many others of his team drawn at random.</summary>
    private void StrikeAndShield()
    {
        if (skillDataUltimate is not { } skill || Mode is not { } mode) return;
        var freeze = skill.GetCrowdControlDataTB(levelSkillUltimate, this);
        foreach (var target in GetActiveSkillTargets() ?? [])
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0, skill.damageMultiply,
                AttackCritType.None, listCrowdControlData: freeze));
            ShowArrival(VolleyArrival.SkillImpact, target);
        }

        var shield = skill.GetShieldData(this);
        foreach (var unit in ShieldRecipients(mode, skill)) unit.TakeEffectOverTime(shield);
    }

    /// <summary>So many of his living team drawn at random, he left out of the draw and put last: one fewer others when he was drawn.</summary>
    public List<BaseUnitTB> ShieldRecipients(BaseModeControllerTB mode, SK_TritonTB_Active skill)
    {
        var drawn = mode.GetRandomAliveHeroes(isTeamA, skill.numberAllyBuffShield);
        drawn.Remove(this);
        drawn.Add(this);
        return drawn;
    }

    /// <summary>
    /// A blow of an attack or an ultimate, a tick of one too, may be answered: his attacker takes a blow by his defence, straight to
    /// its health past its shields, never critical nor blocked; answers are never answered.
    /// </summary>
    protected override void OnHitTaken(ProcessedAttackDataTB processedAttackData)
    {
        if (levelSkillPassive2 < 1 || isDead || skillDataCounterAtk is not { } skill) return;
        if (processedAttackData is not { attackType: AttackTypeTB.NORMAL_ATTACK or AttackTypeTB.ACTIVE_SKILL } hit) return;
        RunPassive(() =>
        {
            float chance = skill.rateCounter.AtLevel(levelSkillPassive2);
            if (hit.attacker is not { } attacker || chance <= 0 || Rules.Value() > chance) return;
            attacker.TakeDamage(new ProcessedAttackDataTB(this, attacker, AttackTypeTB.COUNTER_ATTACK, DamageTypeTB.ATTACK_BASED,
                stats.defenseTB * skill.damageCounterByDef.AtLevel(levelSkillPassive2), false, false));
            RaiseImpact(fxCounter, attacker, attacker.Position);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (objSkill != null) return;
        objSkill = Node.AddChild(new Node("Wave") { LocalScale = new Vector2(waveScale) });
        objSkill.Add(new SpriteRenderer(waveSprite, SortingLayer.Effects));
        objSkill.Add(new Particles("triton-spray"));
        objSkill.SetActive(false);
    }
}
