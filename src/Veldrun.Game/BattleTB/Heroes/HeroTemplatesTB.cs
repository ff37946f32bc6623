namespace Veldrun.Game.BattleTB;

/// <summary>Registers the heroes of the turn-based battle, in each of their outfits, with their shots and sounds.</summary>
public static class HeroTemplatesTB
{
    private static readonly Template<BaseBulletTB> sosukeShot = Shot("shots/sosuke");
    private static readonly Template<BaseBulletTB> drStrangeShot = Shot("shots/dr-strange");
    private static readonly Template<BaseBulletTB> justerShot = Shot("shots/juster");
    private static readonly Template<BaseBulletTB> justerRocket = Shot("fx/juster-bomb", 0.6f);
    private static readonly Template<BaseBulletTB> ishiiShot = Shot("shots/ishii");
    private static readonly Template<BaseEffect> ishiiHold = Fx.Impact("slash", 0.9f, Color.Hex(0xFF3A5A));

    public static void Register()
    {
        Register(HeroID.SOSUKE, outfits: 1, () => new HeroSosukeTB
        {
            bulletPrefab = sosukeShot,
            bulletUltimatePrefab = sosukeShot,
            impactNormal = Fx.Hit,
            impactSkill = Fx.Crit,
        });
        Register(HeroID.RAIDEN, outfits: 1, () => new HeroRaidenTB { impactNormal = Fx.Hit, impactSkill = Fx.Crit });
        Register(HeroID.VE_ZEZEDEV, outfits: 0, () => new HeroDrStrangeTB
        {
            bulletPrefab = drStrangeShot,
            bulletUltimatePrefab = drStrangeShot,
            impactNormal = Fx.Hit,
            sfxAttack = "sfx_magic",
            sfxUltimateRelease = "sfx_time_stop",
            sfxUltimateImpact = "sfx_clock",
        });
        Register(HeroID.JUSTER, outfits: 0, () => new HeroJusterTB
        {
            bulletPrefab = justerShot,
            bulletUltimatePrefab = justerRocket,
            impactNormal = Fx.Hit,
            sfxAttack = "sfx_cork",
            sfxUltimateRelease = "sfx_bomber",
            sfxUltimateImpact = AudioTag.SFX_EXPLOSIVE_DEFAULT,
        });
        Register(HeroID.ISHII, outfits: 0, () => new HeroIshiiTB
        {
            bulletPrefab = ishiiShot,
            impactNormal = Fx.Hit,
            impactSkill = ishiiHold,
            sfxAttack = "sfx_slash",
            sfxUltimateRelease = "sfx_frenzy",
        });
    }

    /// <summary>Whether a hero has a turn-based class.</summary>
    public static bool Has(HeroID id) => GameUtils.GetHeroPrefabTB<BaseUnitTB>((int)id, 0) != null;

    /// <summary>A pooled shot that a tween carries: a picture pointing up, drawn over the units.</summary>
    public static Template<BaseBulletTB> Shot(string sprite, float scale = 1) => new(sprite, () =>
    {
        var root = new Node();
        root.AddChild(new Node("Picture") { LocalScale = new Vector2(scale) }).Add(new SpriteRenderer(sprite, SortingLayer.Effects));
        return root.Add(new BaseBulletTB());
    });

    /// <param name="outfits">How many outfits it has besides its own clothes.</param>
    private static void Register<T>(HeroID id, int outfits, Func<T> create) where T : BaseUnitTB
    {
        foreach (int outfit in Enumerable.Range(0, outfits + 1))
        {
            Templates.Register(GameUtils.TemplatePath(GameUtils.PATH_PREFAB_HEROES_TURN_BASED, (int)id, outfit),
                () => UnitPartsTB.Assemble(create(), GameData.staticData.units.GetHeroData(id)!.GetFigure(outfit)!));
        }
    }
}
