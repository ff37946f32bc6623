namespace Veldrun.Game.Battle;

/// <summary>
/// The storm caller: he raises a wall of light across the field at the height the player drags, which hurts and may stun
/// everyone in it at each of its ticks. He is strong, and he hastens the castle's healing.
/// </summary>
public sealed class HeroNymbus : BaseHero
{
    public const float WALL_HEIGHT = 1.4f;
    public const int MOST_WALL_VICTIMS = 20;

    private const float RELEASE_SECONDS = 0.4f;
    private const float RECOVER_SECONDS = 0.3f;
    private const float WALL_WIDTH = 8;

    private static readonly Color storm = Color.Hex(0xFFE86A);
    private static readonly Template<BaseEffect> jolt = Fx.Impact("lightning", 0.5f);
    private static readonly Template<BaseBullet> spark =
        Shots.Template("shots/nymbus", () => new BaseBullet { moveSpeed = 17, impactPrefab = jolt }, trail: storm);

    private static readonly Template<BaseEffect> fxLightWallPrefab = new("nymbus-wall", BuildWall);

    private UnitSkill<SK_Nymbus_Active> lightWall;
    private UnitSkill<SK_Nymbus_Passive_2> castleHpRegen;
    private BaseEffect? fxLightWall;
    private int standingWalls;

    public HeroNymbus()
    {
        bulletPrefab = spark;
        sfxShot = "sfx_nymbus_spark";
    }

    public static Vector2 WallSize => new(WALL_WIDTH, WALL_HEIGHT);

    /// <summary>Where the wall stands, or null.</summary>
    public Vector3? wallPosition => fxLightWall?.Position;

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        lightWall = FindSkill<SK_Nymbus_Active>();
        castleHpRegen = FindSkill<SK_Nymbus_Passive_2>();
    }

    protected override void CastSkill() => ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkill());

    /// <summary>The wall spans the field at the chosen height. A second wall moves the first.</summary>
    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        skillDestination = skillDestination with { X = 0 };
        fxLightWall ??= EffectController.Instance.SpawnFx(fxLightWallPrefab, skillDestination);
        fxLightWall.Position = skillDestination;
        StartRoutine(RoutineWall());
        PlaySfx("sfx_nymbus_wall");
        CameraController.Instance.AddShake(CameraShakeType.Light);
        CompleteSkill(RECOVER_SECONDS);
    }

    protected override void OnInitModeDone()
    {
        if (castleHpRegen.IsUnlocked)
            GameController.Instance.castle.bonusHpRegenPercent += castleHpRegen.Data.bonusMpRegen.AtLevel(castleHpRegen.Level);
    }

    private static BaseEffect BuildWall()
    {
        var wall = new Node();
        wall.Add(new SpriteRenderer("fx/nymbus-wall", SortingLayer.Effects, -1) { Size = WallSize });
        wall.Add(new Particles("nymbus-wall-sparks"));
        return wall.Add(new BaseEffect());
    }

    /// <summary>It ticks at once and then at each interval, on the wall where it stands now.</summary>
    private IEnumerator<Wait> RoutineWall()
    {
        var wall = lightWall.Data;
        float interval = wall.intervalApplyDamage;
        var attack = SkillAttack(lightWall, wall.damageMultiply / wall.duration[0] * interval);
        standingWalls++;
        for (float remaining = wall.duration.AtLevel(lightWall.Level); remaining > 0; remaining -= interval)
        {
            foreach (var enemy in Targets.InBox(skillDestination, WallSize, max: MOST_WALL_VICTIMS)) enemy.TakeAttack(attack);
            yield return Wait.Seconds(interval);
        }

        if (--standingWalls > 0) yield break;
        fxLightWall?.Deactive();
        fxLightWall = null;
    }
}
