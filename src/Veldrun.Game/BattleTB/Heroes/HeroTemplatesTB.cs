namespace Veldrun.Game.BattleTB;

/// <summary>Registers the heroes of the turn-based battle, in each of their outfits, with their shots and sounds.</summary>
public static class HeroTemplatesTB
{
    private static readonly Template<BaseBulletTB> sosukeShot = Shot("shots/sosuke");
    private static readonly Template<BaseBulletTB> mizukiShot = Shot("shots/mizuki");
    private static readonly Template<BaseBulletTB> mizukiFlask = Shot("shots/mizuki", scale: 1.6f);
    private static readonly Template<BaseBulletTB> alleriaShot = Shot("shots/alleria");
    private static readonly Template<BaseBulletTB> alleriaPowerArrow = Shot("fx/alleria-power-arrow");
    private static readonly Template<BaseBulletTB> erissShot = Shot("shots/eriss");
    private static readonly Template<BaseBulletTB> erissRocket = Shot("fx/eriss-rocket");
    private static readonly Template<BaseEffect> mizukiFlare = Fx.Impact("fire-burst", 0.5f);
    private static readonly Template<BaseEffect> alleriaGust = Fx.Impact("alleria-gust");
    private static readonly Template<BaseEffect> erissSparkle = Fx.Impact("eriss-firework", 0.35f);
    private static readonly Template<ThunderTB> raidenThunder = new("thunder-tb", ThunderTB.Create);
    private static readonly Template<BaseBulletTB> jakeShell = Shot("fx/jake-shell", 0.6f);
    private static readonly Template<BaseBulletTB> jeanieShot = Shot("shots/jeanie");
    private static readonly Template<BaseBulletTB> jannaShot = Shot("shots/janna");
    private static readonly Template<BaseBulletTB> jannaPhoenix = Shot("fx/janna-phoenix", 0.5f);
    private static readonly Template<BaseEffect> jeanieZap = Fx.Impact("lightning", 0.6f);
    private static readonly Template<BaseEffect> jeanieLift = Fx.Pop("fx/jeanie-buff", seconds: 0.8f, scale: 0.6f);
    private static readonly Template<BaseEffect> jannaFlare = Fx.Impact("fire-burst", 0.6f);
    private static readonly Template<BaseEffect> lapisCut = Fx.Impact("slash", 0.7f, Color.Hex(0xB9C8FF));
    private static readonly Template<BaseEffect> lapisSigil = Fx.Pop("fx/lapis-sigil", seconds: 1.2f, layer: SortingLayer.Ground);
    private static readonly Template<BaseBulletTB> drStrangeShot = Shot("shots/dr-strange");
    private static readonly Template<BaseBulletTB> justerShot = Shot("shots/juster");
    private static readonly Template<BaseBulletTB> justerRocket = Shot("fx/juster-bomb", 0.6f);
    private static readonly Template<BaseBulletTB> ishiiShot = Shot("shots/ishii");
    private static readonly Template<BaseEffect> ishiiHold = Fx.Impact("slash", 0.9f, Color.Hex(0xFF3A5A));
    private static readonly Template<BaseBulletTB> noirShot = Shot("shots/noir");
    private static readonly Template<BaseEffect> noirCut = Fx.Impact("slash", 0.8f, Color.Hex(0xA86BFF));
    private static readonly Template<BaseBulletTB> jokerCard = Shot("shots/joker");
    private static readonly Template<BaseBulletTB> jokerUltimateCard = Shot("shots/joker-ultimate");
    private static readonly Template<BaseEffect> jokerCards = Fx.Impact("joker-cards", 0.5f);
    private static readonly Template<BaseEffect> kenjiSlash = Fx.Impact("slash", 0.5f);
    private static readonly Template<BaseEffect> kenjiCut = Fx.Impact("kenji-cut", 0.8f);
    private static readonly Template<BaseEffect> kenjiStrike = Fx.Pop("fx/kenji-strike", seconds: 0.8f, scale: 1.2f);

    public static void Register()
    {
        Register(HeroID.SOSUKE, outfits: 1, () => new HeroSosukeTB
        {
            bulletPrefab = sosukeShot,
            bulletUltimatePrefab = sosukeShot,
            impactNormal = Fx.Hit,
            impactSkill = Fx.Crit,
            sfxAttack = "sfx_gun",
            sfxUltimateRelease = "sfx_cannon",
        });
        Register(HeroID.MIZAKI, outfits: 1, () => new HeroMizukiTB
        {
            bulletPrefab = mizukiShot,
            bulletUltimatePrefab = mizukiFlask,
            impactNormal = mizukiFlare,
            impactSkill = mizukiFlare,
            sfxAttack = "sfx_flask",
            sfxUltimateRelease = "sfx_flask",
            sfxUltimateImpact = "sfx_bottle_break",
        });
        Register(HeroID.ALLERIA, outfits: 1, () => new HeroAlleriaTB
        {
            bulletPrefab = alleriaShot,
            bulletUltimatePrefab = alleriaPowerArrow,
            impactNormal = Fx.Hit,
            impactSkill = alleriaGust,
            sfxAttack = "sfx_arrow",
            sfxUltimateRelease = "sfx_power_arrow",
            sfxUltimateImpact = "sfx_blunt_hit",
        });
        Register(HeroID.ERISS, outfits: 0, () => new HeroErissTB
        {
            bulletPrefab = erissShot,
            bulletUltimatePrefab = erissRocket,
            impactNormal = erissSparkle,
            impactSkill = erissSparkle,
            sfxAttack = "sfx_rocket",
            sfxUltimateRelease = "sfx_fireworks",
            sfxUltimateImpact = "sfx_explosion_small",
        });
        Register(HeroID.RAIDEN, outfits: 1, () => new HeroRaidenTB
        {
            thunderPrefab = raidenThunder,
            impactNormal = Fx.Hit,
            impactSkill = Fx.Crit,
            sfxAttack = "sfx_thunder_crack",
            sfxUltimateRelease = "sfx_thunder_wrath",
            sfxUltimateImpact = "sfx_thunder_crack",
        });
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
        Register(HeroID.NOIR, outfits: 0, () => new HeroNoirTB
        {
            bulletPrefab = noirShot,
            impactNormal = noirCut,
            impactSkill = noirCut,
            sfxAttack = "sfx_noir_shot",
            sfxUltimateRelease = "sfx_noir_daggers",
            sfxUltimateImpact = "sfx_slash",
        });
        Register(HeroID.JOKER, outfits: 1, () => new HeroJokerTB
        {
            bulletPrefab = jokerCard,
            bulletUltimatePrefab = jokerUltimateCard,
            impactNormal = jokerCards,
            sfxAttack = "sfx_joker_card",
            sfxUltimateRelease = "sfx_joker_rain",
            sfxUltimateImpact = "sfx_joker_card",
        });
        Register(HeroID.KENJI, outfits: 0, () => new HeroKenjiTB
        {
            impactNormal = kenjiSlash,
            impactSkill = kenjiCut,
            fxSkill = kenjiStrike,
            sfxAttack = "sfx_kenji_slash",
            sfxUltimateRelease = "sfx_kenji_dash",
            sfxUltimateImpact = "sfx_kenji_big_hit",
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
