/*
 * Describes the turn-based heroes as a table and registers a template for each of their outfits.
 * The static fields make the shots and effects first, and the rows of heroes then pick them up by
 * position, while members that belong to one class are set inside the row's factory. Register
 * walks the table and gives Templates a path and a factory for each hero and outfit. When such a
 * factory runs, Row.Make creates the unit and lays the row's values over it, and
 * UnitPartsTB.Assemble combines it with the outfit's figure from GameData.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Registers the heroes of the turn-based battle, in each of their outfits, with their shots and sounds.</summary>
public static class HeroTemplatesTB
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the templates passed straight into a
    /// row must stand above heroes. One declared below it would still be null when the row is
    /// built, and Make takes null as "keep the class's own", so the mistake would raise no error
    /// there. This one fills both shot columns of its row, so the normal attack and the ultimate
    /// share it.
    /// </summary>
    private static readonly Template<BaseBulletTB> sosukeShot = Shot("shots/sosuke");
    private static readonly Template<BaseBulletTB> mizukiShot = Shot("shots/mizuki");
    /// <summary>
    /// The normal shot's picture at 1.6 times the size, so the ultimate needs no picture of its
    /// own.
    /// </summary>
    private static readonly Template<BaseBulletTB> mizukiFlask = Shot("shots/mizuki", scale: 1.6f);
    private static readonly Template<BaseBulletTB> alleriaShot = Shot("shots/alleria");
    private static readonly Template<BaseBulletTB> alleriaPowerArrow = Shot("fx/alleria-power-arrow");
    private static readonly Template<BaseBulletTB> erissShot = Shot("shots/eriss");
    /// <summary>
    /// HeroErissTB releases it as a SkyDrop volley with a travel of 0.5, one attack for each
    /// target.
    /// </summary>
    private static readonly Template<BaseBulletTB> erissRocket = Shot("fx/eriss-rocket");
    /// <summary>
    /// Fills both impact columns of its row, so a change here alters the normal hit and the
    /// ultimate alike.
    /// </summary>
    private static readonly Template<BaseEffect> mizukiFlare = Fx.Impact("fire-burst", 0.5f);
    private static readonly Template<BaseEffect> alleriaGust = Fx.Impact("alleria-gust");
    private static readonly Template<BaseEffect> erissSparkle = Fx.Impact("eriss-firework", 0.35f);
    /// <summary>
    /// Reaches the unit through thunderPrefab in the row's factory, since the row has no column for
    /// it. The factory reads this field when it runs, not when the table is built.
    /// </summary>
    private static readonly Template<ThunderTB> raidenThunder = new("thunder-tb", ThunderTB.Create);
    /// <summary>
    /// Goes into the ultimate column alone: this hero's normal shot is null in the row, so Make
    /// leaves that one untouched.
    /// </summary>
    private static readonly Template<BaseBulletTB> jakeShell = Shot("fx/jake-shell", 0.6f);
    private static readonly Template<BaseBulletTB> jeanieShot = Shot("shots/jeanie");
    private static readonly Template<BaseBulletTB> jannaShot = Shot("shots/janna");
    private static readonly Template<BaseBulletTB> jannaPhoenix = Shot("fx/janna-phoenix", 0.5f);
    private static readonly Template<BaseEffect> jeanieZap = Fx.Impact("lightning", 0.6f);
    /// <summary>
    /// Handed over as prefabFxBuff in the factory; the impact columns of the same row hold other
    /// effects.
    /// </summary>
    private static readonly Template<BaseEffect> jeanieLift = Fx.Pop("fx/jeanie-buff", seconds: 0.8f, scale: 0.6f);
    private static readonly Template<BaseEffect> jannaFlare = Fx.Impact("fire-burst", 0.6f);
    /// <summary>
    /// Several heroes build their cut from the same "slash" effect and differ in size and colour,
    /// for example 0.7 here, 0.9 for ishiiHold and 0.5 with no colour for kenjiSlash.
    /// </summary>
    private static readonly Template<BaseEffect> lapisCut = Fx.Impact("slash", 0.7f, Color.Hex(0xB9C8FF));
    /// <summary>
    /// Placed on the ground layer, whereas Shot puts its pictures on the effects layer.
    /// </summary>
    private static readonly Template<BaseEffect> lapisSigil = Fx.Pop("fx/lapis-sigil", seconds: 1.2f, layer: SortingLayer.Ground);
    /// <summary>
    /// Used by the row of HeroID.VE_ZEZEDEV, whose id does not match the class name
    /// HeroDrStrangeTB; search by class to find it. It serves as both normal and ultimate shot.
    /// </summary>
    private static readonly Template<BaseBulletTB> drStrangeShot = Shot("shots/dr-strange");
    private static readonly Template<BaseBulletTB> justerShot = Shot("shots/juster");
    private static readonly Template<BaseBulletTB> justerRocket = Shot("fx/juster-bomb", 0.6f);
    private static readonly Template<BaseBulletTB> ishiiShot = Shot("shots/ishii");
    private static readonly Template<BaseBulletTB> chadShot = Shot("shots/chad");
    /// <summary>
    /// The ultimate's impact alone; the rocket itself comes from RocketChad.prefab, set in the
    /// row's factory.
    /// </summary>
    private static readonly Template<BaseEffect> chadBlast = Fx.Impact("chad-blast", 0.6f);
    private static readonly Template<BaseBulletTB> lilyShot = Shot("shots/lily");
    /// <summary>
    /// Again the normal shot's picture, here enlarged 1.8 times for the ultimate.
    /// </summary>
    private static readonly Template<BaseBulletTB> lilyIceBall = Shot("shots/lily", scale: 1.8f);
    private static readonly Template<BaseEffect> lilyBloom = Fx.Impact("lily-bloom", 0.5f);
    private static readonly Template<BaseEffect> brunThorns = Fx.Impact("brun-thorns", 0.45f);
    /// <summary>
    /// Built by a factory of its own so that fadeSeconds is set on each new instance; the row
    /// passes it as fxUltimatePrefab.
    /// </summary>
    private static readonly Template<FxUltimateBrun> brunGrove = new("brun-grove-tb", () => new FxUltimateBrun { fadeSeconds = 0.5f });
    private static readonly Template<BaseEffect> ishiiHold = Fx.Impact("slash", 0.9f, Color.Hex(0xFF3A5A));
    private static readonly Template<BaseEffect> kratosChop = Fx.Impact("slash", 0.7f, Color.Hex(0xFF8A3C));
    /// <summary>
    /// Goes to fxSkill, not to the ultimate's impact column. That column is null in the row, so
    /// impactSkill stays as the class has it.
    /// </summary>
    private static readonly Template<BaseEffect> kratosCleave = Fx.Impact("shockwave", 0.8f, Color.Hex(0xFF8A3C));
    private static readonly Template<BaseEffect> gokuBurst = Fx.Impact("goku-burst", 0.6f);
    /// <summary>
    /// HeroGokuTB raises it on his body 0.3 seconds after he reaches the middle, and skips it if he
    /// has died or his action has ended by then.
    /// </summary>
    private static readonly Template<BaseEffect> gokuCharge = Fx.Particles("goku-charge", lifeTime: 0.6f);
    /// <summary>
    /// HeroGokuTB.ReleaseSkill spawns it once the hits are dealt and calls Deactive after 1.5
    /// seconds, so changing this template alters the picture and not the damage.
    /// </summary>
    private static readonly Template<KameBeam> gokuKame = KameBeam.Picture();
    private static readonly Template<BaseBulletTB> rougeShot = Shot("shots/rouge");
    private static readonly Template<BaseBulletTB> rougeRain = Shot("shots/rouge-rain", 1.5f);
    private static readonly Template<BaseEffect> rougeSting = Fx.Impact("hit", 0.8f, Color.Hex(0xFF4A5E));
    private static readonly Template<BaseEffect> rougeRainHit = Fx.Impact("rouge-rain-hit", 0.7f);
    private static readonly Template<BaseBulletTB> karenShot = Shot("shots/karen");
    private static readonly Template<BaseBulletTB> karenHarpoon = Shot("fx/karen-harpoon", 0.8f);
    private static readonly Template<BaseEffect> karenSplash = Fx.Impact("splash", 0.5f);
    private static readonly Template<BaseEffect> karenHarpoonHit = Fx.Impact("karen-harpoon-hit");
    private static readonly Template<BaseBulletTB> gilShot = Shot("shots/gil");
    /// <summary>
    /// Same picture as gilShot at 1.6 times the size; the impacts below follow the same pattern,
    /// with "lightning" at 0.5 for a normal hit and 0.9 for the ultimate.
    /// </summary>
    private static readonly Template<BaseBulletTB> gilBolt = Shot("shots/gil", 1.6f);
    private static readonly Template<BaseEffect> gilJolt = Fx.Impact("lightning", 0.5f);
    private static readonly Template<BaseEffect> gilBlast = Fx.Impact("lightning", 0.9f);
    private static readonly Template<BaseBulletTB> noirShot = Shot("shots/noir");
    /// <summary>
    /// Stands in both impact columns, so normal hits and the ultimate look the same.
    /// </summary>
    private static readonly Template<BaseEffect> noirCut = Fx.Impact("slash", 0.8f, Color.Hex(0xA86BFF));
    private static readonly Template<BaseBulletTB> jokerCard = Shot("shots/joker");
    private static readonly Template<BaseBulletTB> jokerUltimateCard = Shot("shots/joker-ultimate");
    private static readonly Template<BaseEffect> jokerCards = Fx.Impact("joker-cards", 0.5f);
    private static readonly Template<BaseEffect> kenjiSlash = Fx.Impact("slash", 0.5f);
    private static readonly Template<BaseEffect> kenjiCut = Fx.Impact("kenji-cut", 0.8f);
    private static readonly Template<BaseBulletTB> kainShot = Shot("shots/kain");
    private static readonly Template<BaseBulletTB> kainBall = Shot("fx/kain-ball", 0.5f);
    private static readonly Template<BaseEffect> kainSmite = Fx.Impact("kain-smite", 0.5f);
    /// <summary>
    /// Differs from kainSmite in size alone, 0.8 against 0.5, which sets the ultimate's hit apart
    /// from the normal one.
    /// </summary>
    private static readonly Template<BaseEffect> kainBlast = Fx.Impact("kain-smite", 0.8f);
    /// <summary>
    /// Passed as fxRingPrefab in the factory, while annieSpark and annieBurst fill the impact
    /// columns.
    /// </summary>
    private static readonly Template<BaseEffect> annieRing = Fx.Pop("fx/annie-ring", seconds: 0, scale: 1.6f);
    private static readonly Template<BaseEffect> annieSpark = Fx.Impact("annie-spark", 0.5f);
    private static readonly Template<BaseEffect> annieBurst = Fx.Impact("annie-burst", 0.8f);
    private static readonly Template<BaseBulletTB> rubeusShot = Shot("shots/rubeus");
    private static readonly Template<BaseBulletTB> rubeusSword = Shot("fx/rubeus-sword", 0.6f);
    /// <summary>
    /// Serves normal hits and the ultimate; it is the "fire-burst" effect that mizukiFlare and
    /// jannaFlare also use, kept smaller at 0.35.
    /// </summary>
    private static readonly Template<BaseEffect> rubeusEmber = Fx.Impact("fire-burst", 0.35f);
    private static readonly Template<BaseBulletTB> sophieShot = Shot("shots/sophie");
    private static readonly Template<BaseEffect> sophieGlint = Fx.Impact("sophie-glint", 0.6f);
    /// <summary>
    /// Given to the class as impactHeart; both impact columns of that row hold sophieGlint instead.
    /// </summary>
    private static readonly Template<BaseEffect> sophieBlessing = Fx.Impact("sophie-blessing", 0.6f);
    private static readonly Template<BaseEffect> nikitaSplash = Fx.Impact("splash", 0.4f);
    /// <summary>
    /// Goes to fxSkill, beside kenjiCut in the ultimate's impact column, so the two can be changed
    /// apart.
    /// </summary>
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
    /// <summary>
    /// Belongs to the row of HeroID.ZELOS, which creates a HeroLucianTB; the id and the class name
    /// differ.
    /// </summary>
    private static readonly Template<BaseBulletTB> lucianShot = Shot("shots/lucian");
    private static readonly Template<BaseEffect> lucianSpark = Fx.Impact("lucian-spark", 0.5f);
    private static readonly Template<BaseBulletTB> lilliaShot = Shot("shots/lillia");
    private static readonly Template<BaseEffect> lilliaVenom = Fx.Impact("lillia-venom", 0.5f);
    private static readonly Template<BaseEffect> lilliaCall = Fx.Impact("lillia-call", 0.6f);
    private static readonly Template<BaseEffect> tritonStab = Fx.Impact("splash", 0.5f);
    /// <summary>
    /// Made with Fx.Pop yet used as the ultimate's impact: Fx.Pop and Fx.Impact both give a
    /// Template of BaseEffect, so either fits the column.
    /// </summary>
    private static readonly Template<BaseEffect> tritonCrash = Fx.Pop("fx/triton-splash", seconds: 0.5f);
    /// <summary>
    /// Set as fxCounter in the factory, apart from the two impacts in the columns.
    /// </summary>
    private static readonly Template<BaseEffect> tritonCounter = Fx.Impact("splash", 0.8f, Color.Hex(0x5AD8F0));
    /// <summary>
    /// The normal spark enlarged from 0.5 to 1.2 for the ultimate.
    /// </summary>
    private static readonly Template<BaseEffect> lucianBurst = Fx.Impact("lucian-spark", 1.2f);

    /// <summary>
    /// Every hero in the order registered. A row gives its id, how many outfits it has besides its own clothes, and its class
    /// with whatever only that class has; then its shots (normal, ultimate), impacts (normal, ultimate) and sounds (attack,
    /// ultimate's release, ultimate's impact), each left to the class when null.
    /// </summary>
    private static readonly Row[] heroes =
    [
        new(HeroID.SOSUKE, 1, () => new HeroSosukeTB(), sosukeShot, sosukeShot, Fx.Hit, Fx.Crit,
            "sfx_gun", "sfx_cannon"),
        new(HeroID.MIZAKI, 1, () => new HeroMizukiTB(), mizukiShot, mizukiFlask, mizukiFlare, mizukiFlare,
            "sfx_flask", "sfx_flask", "sfx_bottle_break"),
        new(HeroID.ALLERIA, 1, () => new HeroAlleriaTB(), alleriaShot, alleriaPowerArrow, Fx.Hit, alleriaGust,
            "sfx_arrow", "sfx_power_arrow", "sfx_blunt_hit"),
        new(HeroID.ERISS, 0, () => new HeroErissTB(), erissShot, erissRocket, erissSparkle, erissSparkle,
            "sfx_rocket", "sfx_fireworks", "sfx_explosion_small"),
        new(HeroID.RAIDEN, 1, () => new HeroRaidenTB { thunderPrefab = raidenThunder }, null, null, Fx.Hit, Fx.Crit,
            "sfx_thunder_crack", "sfx_thunder_wrath", "sfx_thunder_crack"),
        new(HeroID.JAKE, 0, () => new HeroJakeTB(), null, jakeShell, Fx.Hit, null,
            "sfx_shotgun", "sfx_frost_shell", "sfx_ice"),
        new(HeroID.JEANIE, 0, () => new HeroJeanieTB { prefabFxBuff = jeanieLift }, jeanieShot, jeanieShot, Fx.Hit, jeanieZap,
            "sfx_guitar_note", "sfx_guitar_chord"),
        new(HeroID.JANNA, 1, () => new HeroJannaTB(), jannaShot, jannaPhoenix, Fx.Hit, jannaFlare,
            "sfx_ember", "sfx_phoenix", "sfx_fire"),
        new(HeroID.LAPIS, 0, () => new HeroLapisTB { prefabSkill = lapisSigil }, null, null, Fx.Hit, lapisCut,
            "sfx_scythe", "sfx_moonbeams", "sfx_slash"),
        new(HeroID.VE_ZEZEDEV, 0, () => new HeroDrStrangeTB(), drStrangeShot, drStrangeShot, Fx.Hit, null,
            "sfx_magic", "sfx_time_stop", "sfx_clock"),
        new(HeroID.JUSTER, 0, () => new HeroJusterTB(), justerShot, justerRocket, Fx.Hit, null,
            "sfx_cork", "sfx_bomber", AudioTag.SFX_EXPLOSIVE_DEFAULT),
        new(HeroID.ISHII, 0, () => new HeroIshiiTB(), ishiiShot, null, Fx.Hit, ishiiHold,
            "sfx_slash", "sfx_frenzy"),
        new(HeroID.KRATOS, 0, () => new HeroKratosTB { fxSkill = kratosCleave }, null, null, kratosChop, null,
            "sfx_kratos_throw", "sfx_kratos_whirl", Attack: "slash"),
        new(HeroID.GOKU, 0,
            () => new HeroGokuTB
            {
                fxKameCharge = gokuCharge,
                kamePrefab = gokuKame,
                sfxCharge = "sfx_goku_charge",
                sfxBeamEnd = "sfx_goku_beam_end",
            },
            null, null, gokuBurst, null,
            "sfx_goku_shot", null, "sfx_goku_beam", Attack: "thrust"),
        new(HeroID.ROUGE, 1, () => new HeroRougeTB(), rougeShot, rougeRain, rougeSting, rougeRainHit,
            "sfx_rouge_arrow", "sfx_rouge_rain", "sfx_blunt_hit"),
        new(HeroID.KAREN, 0, () => new HeroKarenTB(), karenShot, karenHarpoon, karenSplash, karenHarpoonHit,
            "sfx_karen_dart", "sfx_karen_harpoon", "sfx_blunt_hit"),
        new(HeroID.GIL, 0, () => new HeroGilTB(), gilShot, gilBolt, gilJolt, gilBlast,
            "sfx_gil_shot", "sfx_gil_frenzy", "sfx_gil_strike"),
        new(HeroID.BRUN, 0, () => new HeroBrunTB { fxUltimatePrefab = brunGrove }, null, null, brunThorns, null,
            "sfx_brun_thorn", "sfx_brun_grove", "sfx_brun_thorn"),
        new(HeroID.CHAD, 0, () => new HeroChadTB { rocketPrefab = RocketChad.prefab }, chadShot, null, Fx.Hit, chadBlast,
            "sfx_chad_shot", "sfx_chad_launch", "sfx_chad_blast"),
        new(HeroID.LILY, 0, () => new HeroLilyTB(), lilyShot, lilyIceBall, lilyBloom, null,
            "sfx_lily_shot", "sfx_lily_rain", "sfx_lily_shot"),
        new(HeroID.NOIR, 0, () => new HeroNoirTB(), noirShot, null, noirCut, noirCut,
            "sfx_noir_shot", "sfx_noir_daggers", "sfx_slash"),
        new(HeroID.JOKER, 1, () => new HeroJokerTB(), jokerCard, jokerUltimateCard, jokerCards, null,
            "sfx_joker_card", "sfx_joker_rain", "sfx_joker_card"),
        new(HeroID.KENJI, 0, () => new HeroKenjiTB { fxSkill = kenjiStrike }, null, null, kenjiSlash, kenjiCut,
            "sfx_kenji_slash", "sfx_kenji_dash", "sfx_kenji_big_hit"),
        new(HeroID.NIDIA, 0, () => new HeroNidiaTB(), nidiaShot, nidiaBolt, nidiaSting, null,
            "sfx_nidia_shot", "sfx_nidia_volley"),
        new(HeroID.KARDEL, 1, () => new HeroKardelTB(), null, null, Fx.Hit, null,
            "sfx_kardel_shot", "sfx_kardel_rage", Attack: "slash"),
        new(HeroID.BEN, 0, () => new HeroBenTB(), null, null, benCut, benCleave,
            "sfx_ben_throw", "sfx_ben_glaives", Attack: "slash"),
        new(HeroID.NATISHA, 0, () => new HeroNatishaTB(), natishaShard, null, natishaFrost, natishaShatter,
            "sfx_natisha_shard", "sfx_natisha_swords", "sfx_ice"),
        new(HeroID.NYMBUS, 0, () => new HeroNymbusTB(), nymbusSpark, null, nymbusJolt, nymbusStrike,
            "sfx_nymbus_spark", "sfx_nymbus_wall", "sfx_thunder_crack"),
        new(HeroID.ANNIE, 0, () => new HeroAnnieTB { fxRingPrefab = annieRing }, null, null, annieSpark, annieBurst,
            "sfx_annie_shot", "sfx_annie_circle", "sfx_annie_burst"),
        new(HeroID.RUBEUS, 0, () => new HeroRubeusTB(), rubeusShot, rubeusSword, rubeusEmber, rubeusEmber,
            "sfx_rubeus_bolt", "sfx_rubeus_swords", "sfx_fire"),
        new(HeroID.KAIN, 0, () => new HeroKainTB(), kainShot, kainBall, kainSmite, kainBlast,
            "sfx_kain_shot", "sfx_kain_shot", "sfx_kain_impact"),
        new(HeroID.NIKITA, 0, () => new HeroNikitaTB(), null, null, nikitaSplash, null,
            "sfx_nikita_shot"),
        new(HeroID.SOPHIE, 0, () => new HeroSophieTB { impactHeart = sophieBlessing }, sophieShot, null, sophieGlint, sophieGlint,
            "sfx_sophie_shot", "sfx_sophie_blessing"),
        new(HeroID.LILLIA, 1, () => new HeroLilliaTB(), lilliaShot, null, lilliaVenom, lilliaCall,
            "sfx_lillia_shot", "sfx_lillia_mire", "sfx_poison"),
        new(HeroID.TRITON, 0, () => new HeroTritonTB { fxCounter = tritonCounter }, null, null, tritonStab, tritonCrash,
            "sfx_trident", "sfx_tidal_wave", "sfx_water"),
        new(HeroID.ZELOS, 0, () => new HeroLucianTB(), lucianShot, null, lucianSpark, lucianBurst,
            "sfx_lucian_shot", "sfx_gun"),
    ];

    /// <summary>
    /// Creates no unit itself: it works out the paths and hands over lambdas. Making the unit and
    /// reading GameData.staticData wait until a lambda is invoked, so the unit data has to be
    /// loaded by that time.
    /// </summary>
    public static void Register()
    {
        foreach (var hero in heroes)
        {
            // Outfit 0 is the hero's own clothes, hence the + 1: a row with 0 outfits registers
            // number 0 alone, and a row with 1 registers 0 and 1. Has asks for number 0, which
            // each row therefore provides.
            foreach (int outfit in Enumerable.Range(0, hero.Outfits + 1))
            {
                // Both loop variables are new in each pass, so each lambda keeps its own hero and
                // outfit. The hero must have an entry in the unit data, and a figure for each
                // number up to Outfits; the ! marks check nothing at run time, so raising Outfits
                // in a row calls for a matching figure.
                Templates.Register(GameUtils.TemplatePath(GameUtils.PATH_PREFAB_HEROES_TURN_BASED, (int)hero.Id, outfit),
                    () => UnitPartsTB.Assemble(hero.Make(), GameData.staticData.units.GetHeroData(hero.Id)!.GetFigure(outfit)!));
            }
        }
    }

    /// <summary>Whether a hero has a turn-based class.</summary>
    public static bool Has(HeroID id) => GameUtils.GetHeroPrefabTB<BaseUnitTB>((int)id, 0) != null;

    /// <summary>A pooled shot that a tween carries: a picture pointing up, drawn over the units.</summary>
    public static Template<BaseBulletTB> Shot(string sprite, float scale = 1) => new(sprite, () =>
    {
        // The root stays unscaled and the picture hangs below it as a child, so scale changes the
        // size of the picture and not the node that carries the bullet.
        var root = new Node();
        // One number scales both axes, so 1.6 gives a picture 1.6 times as wide and as high.
        // AddChild returns the child, which is why the renderer lands on the picture and not on
        // the root.
        root.AddChild(new Node("Picture") { LocalScale = new Vector2(scale) }).Add(new SpriteRenderer(sprite, SortingLayer.Effects));
        // Add returns the component it was given, and that bullet is what the template's factory
        // must yield.
        return root.Add(new BaseBulletTB());
    });

    /// <summary>One hero's class, outfits, shots, impacts, sounds and attack clip: a row of <see cref="heroes"/>.</summary>
    private sealed record Row(
        HeroID Id, int Outfits, Func<BaseUnitTB> Create,
        ITemplate<BaseBulletTB>? Shot, ITemplate<BaseBulletTB>? UltimateShot,
        ITemplate<BaseEffect>? Impact, ITemplate<BaseEffect>? SkillImpact,
        string? SfxAttack, string? SfxRelease = null, string? SfxImpact = null, string? Attack = null)
    {
        /// <summary>A unit of the class with the row's values, before its body is put on; a null keeps the class's own.</summary>
        public BaseUnitTB Make()
        {
            // Each call creates a new unit, but the templates assigned below are shared between
            // units. The row's values are set after Create has run, so where a factory sets the
            // same member, a value in the row's column replaces it.
            var unit = Create();
            // bulletPrefab is reached through BaseUnitRangedTB, so a normal shot in the row of any
            // other class throws an InvalidCastException when the unit is made. A melee class such
            // as HeroGokuTB must keep null here.
            if (Shot != null) ((BaseUnitRangedTB)unit).bulletPrefab = Shot;
            // No cast is needed, as this member is reached on BaseUnitTB itself; a row can thus
            // give an ultimate shot without a normal one, as Jake's does.
            if (UltimateShot != null) unit.bulletUltimatePrefab = UltimateShot;
            if (Impact != null) unit.impactNormal = Impact;
            // Null leaves the field alone and does not clear it: a row cannot take away an impact
            // that the class sets for itself.
            if (SkillImpact != null) unit.impactSkill = SkillImpact;
            // Last in the record and optional, so the rows that need it name it: "slash" for
            // Kratos, Kardel and Ben, "thrust" for Goku.
            if (Attack != null) unit.animAttack = Attack;
            // This column has no default, so a row must state it, whereas the two ultimate sounds
            // may be left out, as in Nikita's row.
            if (SfxAttack != null) unit.sfxAttack = SfxAttack;
            // Goku's row passes null here to reach the impact sound after it, and so keeps the
            // release sound of his class.
            if (SfxRelease != null) unit.sfxUltimateRelease = SfxRelease;
            if (SfxImpact != null) unit.sfxUltimateImpact = SfxImpact;
            // The unit has no figure yet at this point; the lambda in Register passes it on to
            // UnitPartsTB.Assemble with the outfit's figure.
            return unit;
        }
    }
}
