namespace Veldrun.Game.BattleTB;

/// <summary>Alleria: bleeding arrows loosed level from her bow hand into the enemy back line.</summary>
public sealed class HeroAlleriaTB : BaseUnitRangedTB
{
    private const float TRAVEL = 0.35f;

    /// <summary>Where her arrows leave from, before and above her body's centre.</summary>
    private static readonly Vector3 ultimateOffset = new(0.35f, 0.15f, 0);

    /// <summary>Her arrows fly unturned, so the point from which they leave faces forward.</summary>
    private const float FORWARD = -90;

    private SK_AlleriaTB_Active? skillDataUltimate;

    public Node ultimatePoint { get; private set; } = null!;

    public override void Init(BattleHeroData battleData, bool isTeamA, int slotIndex, SlotIngameTB objSlot)
    {
        ultimatePoint ??= groupPoints.AddChild(new Node("Ultimate Point")
        {
            LocalPosition = centerBodyPoint.LocalPosition + ultimateOffset,
            LocalRotation = FORWARD,
        });
        base.Init(battleData, isTeamA, slotIndex, objSlot);
        skillDataUltimate = FindSkill<SK_AlleriaTB_Active>();
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets()
    {
        if (Mode is not { } mode) return null;
        int count = skillDataUltimate?.targets ?? 0;
        return OrRandomEnemies(mode.TakeRandom(mode.GetAliveBacklineHeroes(!isTeamA), count), count);
    }

    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill) return;
        ReleaseVolley(GetActiveSkillTargets(), TRAVEL, _ => new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable,
                skill.GetDamageOverTimeDataTB(levelSkillUltimate, this)),
            UltimateFinish.SoundAndEnd(CameraShakeType.Medium), VolleyArrival.SkillImpact, VolleyLaunch.From(ultimatePoint));
    }
}
