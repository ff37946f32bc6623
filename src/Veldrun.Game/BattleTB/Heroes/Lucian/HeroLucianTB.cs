namespace Veldrun.Game.BattleTB;

/// <summary>
/// Lucian: his ultimate locks one to three random enemies under aim markers and pours volleys at them that only show, then deals one
/// blow to each, harder the fewer he locked. His normal attacks may fire a second shot, and each of his hits that reaches an enemy's
/// health sharpens his crits for the battle.
/// </summary>
public sealed class HeroLucianTB : BaseUnitRangedTB
{
    /// <summary>From locking his targets to the skill's animation.</summary>
    public const float AIM_SECONDS = 0.5f;

    /// <summary>From a normal shot to its bonus shot.</summary>
    public const float BONUS_SHOT_DELAY = 0.25f;

    private const float AFTER_SHOT = 1;
    private const float COMPLETE_DELAY = 0.5f;
    private const int AIM_MARKERS = 3;
    private const float AIM_SCALE = 0.4f;
    private const float MUZZLE_SCALE = 0.35f;

    private static readonly Color gold = Color.Hex(0xFFD76A);

    /// <summary>The flash at his muzzle while the volleys run.</summary>
    public Node? muzzleSkill;

    /// <summary>One marker a locked enemy; an enemy past the last marker gets none.</summary>
    public LucianAim[] aimObjects = [];

    public string aimSprite = "fx/aim-circle";
    public string muzzleSprite = "fx/glow";

    private SK_LucianTB_Active? skillDataUltimate;
    private SK_LucianTB_Passive_2? skillDataMultishot;
    private SK_LucianTB_Passive_3? skillDataAttackBuff;
    private BaseUnitTB? curNormalTarget;

    /// <summary>The enemies locked when his latest ultimate began.</summary>
    public List<BaseUnitTB> ultimateTargets { get; private set; } = [];

    /// <summary>Set by the bonus shot of a normal attack, until the next normal attack.</summary>
    public bool isBonusShot { get; private set; }

    /// <summary>The crit-damage stacks he has gained; they only grow.</summary>
    public int countAttackBuffs { get; private set; }

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_LucianTB_Active>();
        skillDataMultishot = FindSkill<SK_LucianTB_Passive_2>();
        skillDataAttackBuff = FindSkill<SK_LucianTB_Passive_3>();
    }

    /// <summary>As many random living enemies as his draw says, one to three; fewer when fewer live.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.GetTargets(Rules) ?? 0);

    protected override void BeginNormalAttack()
    {
        base.BeginNormalAttack();
        curNormalTarget = normalAttackTargets.FirstOrDefault();
    }

    /// <summary>
    /// One shot, and by chance a second at the same enemy a moment later, which gives no more energy; the turn ends a second after
    /// the first. A bonus shot is not fired by a Lucian who has fallen meanwhile.
    /// </summary>
    protected override void ReleaseNormalAttack()
    {
        isBonusShot = false;
        base.ReleaseNormalAttack();
        if (levelSkillPassive2 > 0 && skillDataMultishot is { } multishot && Rules.Value() <= multishot.rateMultishot)
        {
            Later(BONUS_SHOT_DELAY, () =>
            {
                if (isDead) return;
                isBonusShot = true;
                ReleaseBullet();
            });
        }

        Later(AFTER_SHOT, EndAction);
    }

    /// <summary>A shot at the enemy of this normal attack; the attack, not the shot, ends the turn.</summary>
    protected override void ReleaseBullet()
    {
        if (curNormalTarget is not { } target) return;
        if (bulletPrefab == null) HitWithNormalAttack(target);
        else Shoot(bulletPrefab, target, SHOT_TIME, () => HitWithNormalAttack(target));
    }

    /// <summary>He locks his targets under the veil, and takes aim for a moment before the skill plays and its event releases it.</summary>
    protected override void BeginSkill()
    {
        SetFocusCharacter(true);
        LockTargets();
        Later(AIM_SECONDS, () =>
        {
            if (!isActing) return;
            if (isDead) EndAction();
            else if (animSkill.Length == 0) ReleaseSkill();
            else PlayAnimationSkill();
        });
    }

    /// <summary>Takes the ultimate's targets and puts a marker on each, shown afresh.</summary>
    public void LockTargets()
    {
        ultimateTargets = GetActiveSkillTargets() ?? [];
        for (int i = 0; i < ultimateTargets.Count && i < aimObjects.Length; i++)
        {
            var aim = aimObjects[i];
            aim.SetActive(false);
            aim.Position = ultimateTargets[i].CenterBody;
            aim.SetActive(true);
        }
    }

    /// <summary>The bar is spent, always; with nobody locked the turn ends, otherwise the volleys begin.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill || ultimateTargets.Count == 0)
        {
            EndAction();
            return;
        }

        muzzleSkill?.SetActive(true);
        RoutineSkill(skill, skill.bullets);
    }

    /// <summary>
    /// Each volley shows on every locked enemy, one interval apart; after the last the blows land and he ends his turn. The waits are
    /// the battle's: should he fall meanwhile, the volleys stop, nobody is struck and his turn ends all the same.
    /// </summary>
    private void RoutineSkill(SK_LucianTB_Active skill, int volleysLeft)
    {
        if (isDead)
        {
            muzzleSkill?.SetActive(false);
            CompleteSkill(0);
            return;
        }

        if (volleysLeft <= 0)
        {
            muzzleSkill?.SetActive(false);
            ApplySkillDamage();
            PlayAnimationIdle();
            CompleteSkill(COMPLETE_DELAY, isBackToPosition: true);
            return;
        }

        PlaySfx(sfxUltimateRelease);
        foreach (var target in ultimateTargets)
        {
            target.PlayAnimationTakeHit();
            RaiseImpact(impactSkill, target, target.CenterBody);
        }

        Later(skill.interval, () => RoutineSkill(skill, volleysLeft - 1));
    }

    /// <summary>One blow each locked enemy, its multiplier by how many he locked; a fallen one takes nothing.</summary>
    public void ApplySkillDamage()
    {
        int count = ultimateTargets.Count;
        if (count == 0 || skillDataUltimate is not { } skill) return;
        float multiplier = skill.damageMultiply[count - 1];
        DebugCustom.LogFormat("targets={0}, damage={1}", count, multiplier);
        foreach (var target in ultimateTargets.ToList())
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0, multiplier,
                AttackCritType.Critable));
        }
    }

    /// <summary>Each of his hits that reaches health, a killing one too, adds a crit-damage stack until he has them all.</summary>
    protected override void OnHeroTakeDamage(ProcessedAttackDataTB data)
    {
        base.OnHeroTakeDamage(data);
        RunPassive(() =>
        {
            if (isDead || levelSkillPassive3 < 1 || skillDataAttackBuff is not { } skill) return;
            if (data.attacker?.battleId != battleId || countAttackBuffs >= skill.maxStacks) return;
            countAttackBuffs++;
            TakeBuffs(skill.GetAttackBuffs(this, countAttackBuffs));
            DebugCustom.Log($"LucianAttackBuffs={countAttackBuffs}");
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (aimObjects.Length == 0)
        {
            aimObjects = [.. Enumerable.Range(0, AIM_MARKERS).Select(_ => LucianAim.Create(aimSprite, AIM_SCALE, gold))];
            foreach (var aim in aimObjects) Node.AddChild(aim.Node);
        }

        if (muzzleSkill == null)
        {
            muzzleSkill = firePoint.AddChild(new Node("Muzzle") { LocalScale = new Vector2(MUZZLE_SCALE) });
            muzzleSkill.Add(new SpriteRenderer(muzzleSprite, SortingLayer.Effects, 1) { Color = gold });
            muzzleSkill.SetActive(false);
        }
    }
}
