namespace Veldrun.Game.Battle;

/// <summary>How one kind of enemy looks and what it shoots. Its hit box, bar and shadow are measured from its drawing.</summary>
public sealed class EnemyBody
{
    public const string PATH = "Battle/Enemies";

    private const float BODY_RADIUS_SHARE = 0.36f;
    private const float CENTER_SHARE = 0.48f;
    private const float SHADOW_SHARE = 0.72f;
    private const float BAR_GAP = 0.08f;
    private const float SHOT_RADIUS = 0.1f;

    private static readonly Vector2 barSize = new(50, 8);
    private static readonly Vector2 bossBarSize = new(130, 13);

    public EnemyID id;
    public string rig = "";
    public bool isFlying;

    /// <summary>The height of the figure proper in world units, where its drawing reaches higher, as a spear does.</summary>
    public float? height;

    public Sprite? shot;
    public float shotSpeed = 7;
    public float shotSpin;

    /// <summary>The effect preset with which the shot lands.</summary>
    public string impact = "hit";

    /// <summary>The template of <see cref="shot"/>, shared by all enemies of the kind.</summary>
    public ITemplate<BaseBullet>? BulletPrefab => field ??= shot == null ? null : CreateBulletPrefab(shot);

    /// <summary>Puts the enemy on a node with its rig, hit box, sensor, bar and shadow, and a ranged one's fire point.</summary>
    public T Build<T>(T enemy) where T : BaseEnemy
    {
        var figure = new Rig(rig);
        float tall = height ?? figure.Height;
        var root = UnitParts.Root(enemy, StaticValue.TAG_ENEMY, StaticValue.LAYER_SENSOR_ENEMY, tall * CENTER_SHARE);
        root.Add(figure);
        enemy.groundShade = Shadow.Add(root, tall * SHADOW_SHARE);
        enemy.ailmentMarks = root.Add(new AilmentMarks(enemy, tall) { Enabled = false });
        enemy.statusBar = root.AddChild("Status Bar", y: tall + BAR_GAP)
            .Add(new StatusBar(BaseEnemy.TypeOf(id) == EnemyType.BOSS ? bossBarSize : barSize));
        enemy.colliderBody = UnitParts.AddHitBox(root, tall * CENTER_SHARE, tall * BODY_RADIUS_SHARE);
        if (enemy is BaseEnemyRanged ranged)
        {
            ranged.firePoint = UnitParts.AddFirePoint(root, figure, enemy.listAnimAttack[0], Angles.DOWN);
            ranged.bulletPrefab ??= BulletPrefab;
        }

        return enemy;
    }

    private Template<BaseBullet> CreateBulletPrefab(Sprite picture)
    {
        var landing = Fx.Impact(impact, scale: 0.6f);
        return Shots.Template(picture.Name,
            () => new BaseBullet { moveSpeed = shotSpeed, yOffset = 0, impactPrefab = landing }, SHOT_RADIUS, spin: shotSpin);
    }
}
