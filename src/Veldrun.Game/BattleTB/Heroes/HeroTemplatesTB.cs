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
    private static readonly Template<BaseBulletTB> chadShot = Shot("shots/chad");
    private static readonly Template<BaseEffect> chadBlast = Fx.Impact("chad-blast", 0.6f);
    private static readonly Template<BaseBulletTB> lilyShot = Shot("shots/lily");
    private static readonly Template<BaseBulletTB> lilyIceBall = Shot("shots/lily", scale: 1.8f);
    private static readonly Template<BaseEffect> lilyBloom = Fx.Impact("lily-bloom", 0.5f);
    private static readonly Template<BaseEffect> brunThorns = Fx.Impact("brun-thorns", 0.45f);
    private static readonly Template<FxUltimateBrun> brunGrove = new("brun-grove-tb", () => new FxUltimateBrun { fadeSeconds = 0.5f });
    private static readonly Template<BaseEffect> ishiiHold = Fx.Impact("slash", 0.9f, Color.Hex(0xFF3A5A));
    private static readonly Template<BaseEffect> kratosChop = Fx.Impact("slash", 0.7f, Color.Hex(0xFF8A3C));
    private static readonly Template<BaseEffect> kratosCleave = Fx.Impact("shockwave", 0.8f, Color.Hex(0xFF8A3C));
    private static readonly Template<BaseEffect> gokuBurst = Fx.Impact("goku-burst", 0.6f);
    private static readonly Template<BaseEffect> gokuCharge = Fx.Particles("goku-charge", lifeTime: 0.6f);
    private static readonly Template<GokuKame> gokuKame = GokuKame.Template();
    private static readonly Template<BaseBulletTB> rougeShot = Shot("shots/rouge");
    private static readonly Template<BaseBulletTB> rougeRain = Shot("shots/rouge-rain", 1.5f);
    private static readonly Template<BaseEffect> rougeSting = Fx.Impact("hit", 0.8f, Color.Hex(0xFF4A5E));
    private static readonly Template<BaseEffect> rougeRainHit = Fx.Impact("rouge-rain-hit", 0.7f);
    private static readonly Template<BaseBulletTB> karenShot = Shot("shots/karen");
    private static readonly Template<BaseBulletTB> karenHarpoon = Shot("fx/karen-harpoon", 0.8f);
    private static readonly Template<BaseEffect> karenSplash = Fx.Impact("splash", 0.5f);
    private static readonly Template<BaseEffect> karenHarpoonHit = Fx.Impact("karen-harpoon-hit");
    private static readonly Template<BaseBulletTB> gilShot = Shot("shots/gil");
    private static readonly Template<BaseBulletTB> gilBolt = Shot("shots/gil", 1.6f);
    private static readonly Template<BaseEffect> gilJolt = Fx.Impact("lightning", 0.5f);
    private static readonly Template<BaseEffect> gilBlast = Fx.Impact("lightning", 0.9f);
    private static readonly Template<BaseBulletTB> noirShot = Shot("shots/noir");
    private static readonly Template<BaseEffect> noirCut = Fx.Impact("slash", 0.8f, Color.Hex(0xA86BFF));
    private static readonly Template<BaseBulletTB> jokerCard = Shot("shots/joker");
    private static readonly Template<BaseBulletTB> jokerUltimateCard = Shot("shots/joker-ultimate");
    private static readonly Template<BaseEffect> jokerCards = Fx.Impact("joker-cards", 0.5f);
    private static readonly Template<BaseEffect> kenjiSlash = Fx.Impact("slash", 0.5f);
    private static readonly Template<BaseEffect> kenjiCut = Fx.Impact("kenji-cut", 0.8f);
    private static readonly Template<BaseBulletTB> kainShot = Shot("shots/kain");
    private static readonly Template<BaseBulletTB> kainBall = Shot("fx/kain-ball", 0.5f);
    private static readonly Template<BaseEffect> kainSmite = Fx.Impact("kain-smite", 0.5f);
    private static readonly Template<BaseEffect> kainBlast = Fx.Impact("kain-smite", 0.8f);
    private static readonly Template<BaseEffect> annieRing = Fx.Pop("fx/annie-ring", seconds: 0, scale: 1.6f);
    private static readonly Template<BaseEffect> annieSpark = Fx.Impact("annie-spark", 0.5f);
    private static readonly Template<BaseEffect> annieBurst = Fx.Impact("annie-burst", 0.8f);
    private static readonly Template<BaseBulletTB> rubeusShot = Shot("shots/rubeus");
    private static readonly Template<BaseBulletTB> rubeusSword = Shot("fx/rubeus-sword", 0.6f);
    private static readonly Template<BaseEffect> rubeusEmber = Fx.Impact("fire-burst", 0.35f);
    private static readonly Template<BaseBulletTB> sophieShot = Shot("shots/sophie");
    private static readonly Template<BaseEffect> sophieGlint = Fx.Impact("sophie-glint", 0.6f);
    private static readonly Template<BaseEffect> sophieBlessing = Fx.Impact("sophie-blessing", 0.6f);
    private static readonly Template<BaseEffect> nikitaSplash = Fx.Impact("splash", 0.4f);
    private static readonly Template<BaseEffect> kenjiStrike = Fx.Pop("fx/kenji-strike", seconds: 0.8f, scale: 1.2f);
    private static readonly Template<BaseBulletTB> nidiaShot = Shot("shots/nidia");
    private static readonly Template<BaseBulletTB> nidiaBolt = Shot("fx/nidia-bolt");
    private static readonly Template<BaseEffect> nidiaSting = Fx.Impact("nidia-sting", 0.4f);
    private static readonly Template<BaseEffect> kardelFlash = Fx.Impact("fire-burst", 0.5f);
    private static readonly Template<BaseEffect> benCut = Fx.Impact("slash", 0.6f, Color.Hex(0xFFD36A));
    private static readonly Template<BaseEffect> benCleave = Fx.Impact("slash", 1f, Color.Hex(0xFFD36A));
    private static readonly Template<BaseBulletTB> natishaShard = Shot("shots/natisha");
    private static readonly Template<BaseEffect> natishaFrost = Fx.Impact("frost", 0.4f);
    private static readonly Template<BaseEffect> natishaShatter = Fx.Impact("natisha-shatter", 1);
    private static readonly Template<BaseBulletTB> nymbusSpark = Shot("shots/nymbus");
    private static readonly Template<BaseEffect> nymbusJolt = Fx.Impact("lightning", 0.5f);
    private static readonly Template<BaseEffect> nymbusStrike = Fx.Impact("lightning", 0.9f);
    private static readonly Template<BaseBulletTB> lucianShot = Shot("shots/lucian");
    private static readonly Template<BaseEffect> lucianSpark = Fx.Impact("lucian-spark", 0.5f);
    private static readonly Template<BaseBulletTB> lilliaShot = Shot("shots/lillia");
    private static readonly Template<BaseEffect> lilliaVenom = Fx.Impact("lillia-venom", 0.5f);
    private static readonly Template<BaseEffect> lilliaCall = Fx.Impact("lillia-call", 0.6f);
    private static readonly Template<BaseEffect> tritonStab = Fx.Impact("splash", 0.5f);
    private static readonly Template<BaseEffect> tritonCrash = Fx.Pop("fx/triton-splash", seconds: 0.5f);
    private static readonly Template<BaseEffect> tritonCounter = Fx.Impact("splash", 0.8f, Color.Hex(0x5AD8F0));
    private static readonly Template<BaseEffect> lucianBurst = Fx.Impact("lucian-spark", 1.2f);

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
        Register(HeroID.KRATOS, outfits: 0, () => new HeroKratosTB
        {
            animAttack = "slash",
            fxSkill = kratosCleave,
            impactNormal = kratosChop,
            sfxAttack = "sfx_kratos_throw",
            sfxUltimateRelease = "sfx_kratos_whirl",
        });
        Register(HeroID.GOKU, outfits: 0, () => new HeroGokuTB
        {
            animAttack = "thrust",
            fxKameCharge = gokuCharge,
            kamePrefab = gokuKame,
            impactNormal = gokuBurst,
            sfxAttack = "sfx_goku_shot",
            sfxCharge = "sfx_goku_charge",
            sfxUltimateImpact = "sfx_goku_beam",
            sfxBeamEnd = "sfx_goku_beam_end",
        });
        Register(HeroID.ROUGE, outfits: 1, () => new HeroRougeTB
        {
            bulletPrefab = rougeShot,
            bulletUltimatePrefab = rougeRain,
            impactNormal = rougeSting,
            impactSkill = rougeRainHit,
            sfxAttack = "sfx_rouge_arrow",
            sfxUltimateRelease = "sfx_rouge_rain",
            sfxUltimateImpact = "sfx_blunt_hit",
        });
        Register(HeroID.KAREN, outfits: 0, () => new HeroKarenTB
        {
            bulletPrefab = karenShot,
            bulletUltimatePrefab = karenHarpoon,
            impactNormal = karenSplash,
            impactSkill = karenHarpoonHit,
            sfxAttack = "sfx_karen_dart",
            sfxUltimateRelease = "sfx_karen_harpoon",
            sfxUltimateImpact = "sfx_blunt_hit",
        });
        Register(HeroID.GIL, outfits: 0, () => new HeroGilTB
        {
            bulletPrefab = gilShot,
            bulletUltimatePrefab = gilBolt,
            impactNormal = gilJolt,
            impactSkill = gilBlast,
            sfxAttack = "sfx_gil_shot",
            sfxUltimateRelease = "sfx_gil_frenzy",
            sfxUltimateImpact = "sfx_gil_strike",
        });
        Register(HeroID.BRUN, outfits: 0, () => new HeroBrunTB
        {
            fxUltimatePrefab = brunGrove,
            impactNormal = brunThorns,
            sfxAttack = "sfx_brun_thorn",
            sfxUltimateRelease = "sfx_brun_grove",
            sfxUltimateImpact = "sfx_brun_thorn",
        });
        Register(HeroID.CHAD, outfits: 0, () => new HeroChadTB
        {
            bulletPrefab = chadShot,
            rocketPrefab = HeroChad.rocketPrefab,
            impactNormal = Fx.Hit,
            impactSkill = chadBlast,
            sfxAttack = "sfx_chad_shot",
            sfxUltimateRelease = "sfx_chad_launch",
            sfxUltimateImpact = "sfx_chad_blast",
        });
        Register(HeroID.LILY, outfits: 0, () => new HeroLilyTB
        {
            bulletPrefab = lilyShot,
            bulletUltimatePrefab = lilyIceBall,
            impactNormal = lilyBloom,
            sfxAttack = "sfx_lily_shot",
            sfxUltimateRelease = "sfx_lily_rain",
            sfxUltimateImpact = "sfx_lily_shot",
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
        Register(HeroID.NIDIA, outfits: 0, () => new HeroNidiaTB
        {
            bulletPrefab = nidiaShot,
            bulletUltimatePrefab = nidiaBolt,
            impactNormal = nidiaSting,
            sfxAttack = "sfx_nidia_shot",
            sfxUltimateRelease = "sfx_nidia_volley",
        });
        Register(HeroID.KARDEL, outfits: 1, () => new HeroKardelTB
        {
            animAttack = "slash",
            impactNormal = Fx.Hit,
            sfxAttack = "sfx_kardel_shot",
            sfxUltimateRelease = "sfx_kardel_rage",
        });
        Register(HeroID.BEN, outfits: 0, () => new HeroBenTB
        {
            animAttack = "slash",
            impactNormal = benCut,
            impactSkill = benCleave,
            sfxAttack = "sfx_ben_throw",
            sfxUltimateRelease = "sfx_ben_glaives",
        });
        Register(HeroID.NATISHA, outfits: 0, () => new HeroNatishaTB
        {
            bulletPrefab = natishaShard,
            impactNormal = natishaFrost,
            impactSkill = natishaShatter,
            sfxAttack = "sfx_natisha_shard",
            sfxUltimateRelease = "sfx_natisha_swords",
            sfxUltimateImpact = "sfx_ice",
        });
        Register(HeroID.NYMBUS, outfits: 0, () => new HeroNymbusTB
        {
            bulletPrefab = nymbusSpark,
            impactNormal = nymbusJolt,
            impactSkill = nymbusStrike,
            sfxAttack = "sfx_nymbus_spark",
            sfxUltimateRelease = "sfx_nymbus_wall",
            sfxUltimateImpact = "sfx_thunder_crack",
        });
        Register(HeroID.ANNIE, outfits: 0, () => new HeroAnnieTB
        {
            fxRingPrefab = annieRing,
            impactNormal = annieSpark,
            impactSkill = annieBurst,
            sfxAttack = "sfx_annie_shot",
            sfxUltimateRelease = "sfx_annie_circle",
            sfxUltimateImpact = "sfx_annie_burst",
        });
        Register(HeroID.RUBEUS, outfits: 0, () => new HeroRubeusTB
        {
            bulletPrefab = rubeusShot,
            bulletUltimatePrefab = rubeusSword,
            impactNormal = rubeusEmber,
            impactSkill = rubeusEmber,
            sfxAttack = "sfx_rubeus_bolt",
            sfxUltimateRelease = "sfx_rubeus_swords",
            sfxUltimateImpact = "sfx_fire",
        });
        Register(HeroID.KAIN, outfits: 0, () => new HeroKainTB
        {
            bulletPrefab = kainShot,
            bulletUltimatePrefab = kainBall,
            impactNormal = kainSmite,
            impactSkill = kainBlast,
            sfxAttack = "sfx_kain_shot",
            sfxUltimateRelease = "sfx_kain_shot",
            sfxUltimateImpact = "sfx_kain_impact",
        });
        Register(HeroID.NIKITA, outfits: 0, () => new HeroNikitaTB
        {
            impactNormal = nikitaSplash,
            sfxAttack = "sfx_nikita_shot",
        });
        Register(HeroID.SOPHIE, outfits: 0, () => new HeroSophieTB
        {
            bulletPrefab = sophieShot,
            impactNormal = sophieGlint,
            impactSkill = sophieGlint,
            impactHeart = sophieBlessing,
            sfxAttack = "sfx_sophie_shot",
            sfxUltimateRelease = "sfx_sophie_blessing",
        });
        Register(HeroID.LILLIA, outfits: 1, () => new HeroLilliaTB
        {
            bulletPrefab = lilliaShot,
            impactNormal = lilliaVenom,
            impactSkill = lilliaCall,
            sfxAttack = "sfx_lillia_shot",
            sfxUltimateRelease = "sfx_lillia_mire",
            sfxUltimateImpact = "sfx_poison",
        });
        Register(HeroID.TRITON, outfits: 0, () => new HeroTritonTB
        {
            fxCounter = tritonCounter,
            impactNormal = tritonStab,
            impactSkill = tritonCrash,
            sfxAttack = "sfx_trident",
            sfxUltimateRelease = "sfx_tidal_wave",
            sfxUltimateImpact = "sfx_water",
        });
        Register(HeroID.ZELOS, outfits: 0, () => new HeroLucianTB
        {
            bulletPrefab = lucianShot,
            impactNormal = lucianSpark,
            impactSkill = lucianBurst,
            sfxAttack = "sfx_lucian_shot",
            sfxUltimateRelease = "sfx_gun",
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
