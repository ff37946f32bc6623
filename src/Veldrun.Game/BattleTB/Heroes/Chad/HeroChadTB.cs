namespace Veldrun.Game.BattleTB;

/// <summary>
/// Chad, the rocketeer: his ultimate sends three waves of rockets from his launchers at every enemy of the back line (the whole
/// enemy team when the back line has fallen), each target taking one blow when its last rocket lands; whoever hurts him is weakened
/// and he grows stronger.
/// </summary>
public sealed class HeroChadTB : BaseUnitRangedTB
{
    public const int WAVES = 3;
    public const float SECONDS_BETWEEN_WAVES = 0.15f;
    public const float SPREAD = 30;
    private const float END_DELAY = 0.5f;

    /// <summary>Where a rocket of each wave starts; set on his template. Without one his fire point serves.</summary>
    public Node[] rocketPoints = [];

    /// <summary>The barrage's rocket, the one his real-time form fires.</summary>
    public ITemplate<RocketChad>? rocketPrefab;

    private SK_ChadTB_Active? skillDataUltimate;
    private SK_ChadTB_Passive_2? skillDataBuffWhenAttacked;

    /// <summary>Targets of the running barrage whose blow is still to come.</summary>
    public int remainingEnemyTakeRocket { get; private set; }

    /// <summary>One rocket from each of these a wave: always at least one.</summary>
    public IReadOnlyList<Node> LaunchPoints => rocketPoints.Length > 0 ? rocketPoints : [firePoint];

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_ChadTB_Active>();
        skillDataBuffWhenAttacked = FindSkill<SK_ChadTB_Passive_2>();
    }

    /// <summary>Every living enemy of the back line, in team order; the whole living enemy team when none is left there.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets()
    {
        if (Mode is not { } mode) return [];
        var backline = mode.GetAliveBacklineHeroes(!isTeamA);
        return backline.Count > 0 ? backline : mode.GetAliveHeroes(!isTeamA);
    }

    /// <summary>The rockets of all targets fly at once; the turn ends when the last target has taken its blow.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var targets = GetActiveSkillTargets();
        if (skillDataUltimate == null || targets is not { Count: > 0 })
        {
            EndAction();
            return;
        }

        remainingEnemyTakeRocket = targets.Count;
        foreach (var target in targets) RoutineSkill(target);
    }

    /// <summary>
    /// One target's three waves, a rocket from each launch point, a moment apart. The waits belong to the scene, and each rocket lands
    /// once, by the time its flight is up, so the blow comes whatever befalls Chad or the target meanwhile.
    /// </summary>
    private void RoutineSkill(BaseUnitTB enemy)
    {
        var points = LaunchPoints;
        int expected = WAVES * points.Count;
        int arrived = 0;
        for (int wave = 0; wave < WAVES; wave++)
        {
            Later(wave * SECONDS_BETWEEN_WAVES, () =>
            {
                foreach (var point in points) Launch(point.Position, enemy.CenterBody, OnArrived);
                PlaySfx(sfxUltimateRelease);
            });
        }

        void OnArrived(Vector3 where)
        {
            PlaySfx(sfxUltimateImpact);
            RaiseImpact(impactSkill, enemy, where);
            CameraController.Instance.AddShake(CameraShakeType.Light);
            if (++arrived == expected) ApplyRocketDamage(enemy);
        }
    }

    private void Launch(Vector3 from, Vector3 to, Action<Vector3> arrived)
    {
        if (rocketPrefab == null)
        {
            Later(SECONDS_BETWEEN_WAVES, () => arrived(to));
            return;
        }

        var rocket = PoolingController.Instance.Take(rocketPrefab);
        rocket.Active(from, Angles.Of(to - from), to, () => arrived(rocket.Position));
        rocket.Rotate(Rules.Range(-SPREAD, SPREAD));
    }

    private void ApplyRocketDamage(BaseUnitTB enemy)
    {
        DebugCustom.Log("ApplyRocketDamage");
        if (skillDataUltimate is { } skill)
        {
            enemy.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable,
                listCrowdControlData: skill.GetCrowdControlDataTB(levelSkillUltimate, this)));
        }

        remainingEnemyTakeRocket--;
        DebugCustom.Log($"remainingEnemyTakeRocket={remainingEnemyTakeRocket}");
        if (remainingEnemyTakeRocket > 0) return;
        DebugCustom.Log("SKILL DONE");
        if (isDead) EndAction();
        else Later(END_DELAY, EndAction);
    }

    /// <summary>Every loss of health he suffers, a tick over time too, raises his attack and lowers his attacker's.</summary>
    protected override void OnHeroTakeDamage(ProcessedAttackDataTB data)
    {
        base.OnHeroTakeDamage(data);
        RunPassive(() =>
        {
            if (isDead || levelSkillPassive2 < 1 || skillDataBuffWhenAttacked is not { } skill || data.victim?.battleId != battleId) return;
            TakeBuffs(skill.GetBuffDataTB(levelSkillPassive2, this));
            data.attacker?.TakeDebuffs(skill.GetDebuffDataTB(levelSkillPassive2, this));
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (rocketPoints.Length > 0) return;
        // A launcher on each shoulder.
        rocketPoints =
        [
            groupPoints.AddChild(new Node("Rocket Point 1") { LocalPosition = new Vector3(-0.2f, 1.0f, 0) }),
            groupPoints.AddChild(new Node("Rocket Point 2") { LocalPosition = new Vector3(0.25f, 0.95f, 0) }),
        ];
    }
}
