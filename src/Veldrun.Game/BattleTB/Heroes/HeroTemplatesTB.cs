namespace Veldrun.Game.BattleTB;

/// <summary>Registers the heroes of the turn-based battle, in each of their outfits, with their shots and sounds.</summary>
public static class HeroTemplatesTB
{
    private static readonly Template<BaseBulletTB> sosukeShot = Shot("shots/sosuke");
    private static readonly Template<BaseBulletTB> jakeShell = Shot("fx/jake-shell", 0.6f);
    private static readonly Template<BaseBulletTB> jeanieShot = Shot("shots/jeanie");
    private static readonly Template<BaseBulletTB> jannaShot = Shot("shots/janna");
    private static readonly Template<BaseBulletTB> jannaPhoenix = Shot("fx/janna-phoenix", 0.5f);
    private static readonly Template<BaseEffect> jeanieZap = Fx.Impact("lightning", 0.6f);
    private static readonly Template<BaseEffect> jeanieLift = Fx.Pop("fx/jeanie-buff", seconds: 0.8f, scale: 0.6f);
    private static readonly Template<BaseEffect> jannaFlare = Fx.Impact("fire-burst", 0.6f);
    private static readonly Template<BaseEffect> lapisCut = Fx.Impact("slash", 0.7f, Color.Hex(0xB9C8FF));
    private static readonly Template<BaseEffect> lapisSigil = Fx.Pop("fx/lapis-sigil", seconds: 1.2f, layer: SortingLayer.Ground);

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
        Register(HeroID.JAKE, outfits: 0, () => new HeroJakeTB
        {
            bulletUltimatePrefab = jakeShell,
            impactNormal = Fx.Hit,
            sfxAttack = "sfx_shotgun",
            sfxUltimateRelease = "sfx_frost_shell",
            sfxUltimateImpact = "sfx_ice",
        });
        Register(HeroID.JEANIE, outfits: 0, () => new HeroJeanieTB
        {
            bulletPrefab = jeanieShot,
            bulletUltimatePrefab = jeanieShot,
            impactNormal = Fx.Hit,
            impactSkill = jeanieZap,
            prefabFxBuff = jeanieLift,
            sfxAttack = "sfx_guitar_note",
            sfxUltimateRelease = "sfx_guitar_chord",
        });
        Register(HeroID.JANNA, outfits: 1, () => new HeroJannaTB
        {
            bulletPrefab = jannaShot,
            bulletUltimatePrefab = jannaPhoenix,
            impactNormal = Fx.Hit,
            impactSkill = jannaFlare,
            sfxAttack = "sfx_ember",
            sfxUltimateRelease = "sfx_phoenix",
            sfxUltimateImpact = "sfx_fire",
        });
        Register(HeroID.LAPIS, outfits: 0, () => new HeroLapisTB
        {
            impactNormal = Fx.Hit,
            impactSkill = lapisCut,
            prefabSkill = lapisSigil,
            sfxAttack = "sfx_scythe",
            sfxUltimateRelease = "sfx_moonbeams",
            sfxUltimateImpact = "sfx_slash",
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
