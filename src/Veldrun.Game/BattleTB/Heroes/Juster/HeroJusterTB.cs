namespace Veldrun.Game.BattleTB;

/// <summary>
/// Juster: his ultimate sends a plane across the field, which drops a rocket on each of a few enemies over their team's middle and
/// may silence them; his normal shots may paralyse.
/// </summary>
public sealed class HeroJusterTB : BaseUnitRangedTB
{
    private const float APPROACH = 0.5f;
    private const float DROP = 0.5f;
    private const float DEPARTURE = 0.3f;

    // How far beyond the edges of the view the plane appears and leaves.
    private const float OFF_VIEW = 4;

    private const string PLANE_PICTURE = "fx/juster-plane";
    private const float PLANE_SCALE = 0.55f;

    private SK_JusterActiveTB? skillDataUltimate;
    private SK_JusterPassiveTB_1? skillDataNormalShot;

    /// <summary>The plane of his ultimate, hidden otherwise. Its picture points up; the plane flies along its right.</summary>
    public Node? objPlane { get; private set; }

    public Vector3 planeStartPoint { get; private set; }
    public Vector3 planeAttackPoint { get; private set; }
    public Vector3 planeEndPoint { get; private set; }

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_JusterActiveTB>();
        skillDataNormalShot = FindSkill<SK_JusterPassiveTB_1>();
    }

    public override void Init(BattleHeroData battleData, bool isTeamA, int slotIndex, SlotIngameTB objSlot)
    {
        base.Init(battleData, isTeamA, slotIndex, objSlot);
        InitPlane();
    }

    /// <summary>The plane crosses from beyond his own edge of the view, over the enemy team's middle, to beyond the other edge.</summary>
    public void InitPlane()
    {
        if (Mode?.map is not { } map) return;
        if (objPlane == null)
        {
            objPlane = new Node("Juster Plane");
            var picture = objPlane.AddChild(new Node("Picture") { LocalRotation = -90, LocalScale = new Vector2(PLANE_SCALE) });
            Scene.Add(picture.Add(new SpriteRenderer(PLANE_PICTURE, SortingLayer.Effects)));
        }

        float height = map.centerPointTeamA.Position.Y;
        var left = CameraController.left with { X = CameraController.left.X - OFF_VIEW, Y = height };
        var right = CameraController.right with { X = CameraController.right.X + OFF_VIEW, Y = height };
        planeStartPoint = isTeamA ? left : right;
        planeAttackPoint = (isTeamA ? map.centerPointTeamB : map.centerPointTeamA).Position;
        planeEndPoint = isTeamA ? right : left;
        objPlane.LocalScale = new Vector2(isTeamA ? 1 : -1, 1);
        objPlane.SetActive(false);
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.targets ?? 0);

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive1 < 1 || skillDataNormalShot == null
        ? base.GetNormalAttackData()
        : new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED,
            listCrowdControlData: skillDataNormalShot.GetCrowdControlDataTB(levelSkillPassive1, this));

    /// <summary>
    /// The plane flies in; over the enemy team it drops a rocket on each enemy alive then, and flies on. The rockets land and the
    /// turn ends a second after the release, even when no enemy is left to drop on.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill || objPlane is not { } plane) return;
        plane.Position = planeStartPoint;
        plane.SetActive(true);
        plane.TweenMove(planeAttackPoint, APPROACH).OnComplete(() =>
        {
            if (GetActiveSkillTargets() is { Count: > 0 } targets)
            {
                LaunchVolley(targets, DROP, (_, _) => new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                        skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable,
                        listCrowdControlData: skill.GetCrowdControlDataTB(levelSkillUltimate, this)),
                    VolleyArrival.Explosion, VolleyLaunch.SkyDrop);
            }

            plane.TweenMove(planeEndPoint, DEPARTURE).OnComplete(() => plane.SetActive(false));
            FinishUltimate(DROP, UltimateFinish.SoundAndEnd(CameraShakeType.Medium));
        });
    }
}
