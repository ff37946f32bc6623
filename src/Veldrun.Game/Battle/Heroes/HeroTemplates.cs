/*
 * Fills two registries: hero templates, keyed by a path made from id and outfit, and aiming
 * buttons, keyed by the skill's data type. Register<T> stores one factory per outfit, and each
 * factory calls Assemble to put the shadow, rig and fire points on a new hero. The AimAlong
 * helpers wrap the two button shapes that several skills share, taking their sizes from the
 * constants of the bullets and heroes so that the aim matches them.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// Registers the heroes of the real-time battle, in each of their outfits, and the buttons of their aimed skills.
/// </summary>
public static class HeroTemplates
{
    private const float CENTER_HEIGHT = 0.55f;
    private const float SHADOW_WIDTH = 0.8f;

    public static void Register()
    {
        Register<HeroSosuke>(HeroID.SOSUKE, outfits: 1);
        Register<HeroMizuki>(HeroID.MIZAKI, outfits: 1);
        Register<HeroAlleria>(HeroID.ALLERIA, outfits: 1);
        Register<HeroEriss>(HeroID.ERISS);
        Register<HeroRaiden>(HeroID.RAIDEN, outfits: 1);
        Register<HeroDrStrange>(HeroID.VE_ZEZEDEV);
        Register<HeroJuster>(HeroID.JUSTER);
        Register<HeroIshii>(HeroID.ISHII);
        Register<HeroJake>(HeroID.JAKE);
        Register<HeroJeanie>(HeroID.JEANIE);
        Register<HeroJanna>(HeroID.JANNA, outfits: 1);
        Register<HeroLapis>(HeroID.LAPIS);
        Register<HeroTriton>(HeroID.TRITON);
        Register<HeroJoker>(HeroID.JOKER, outfits: 1);
        Register<HeroKenji>(HeroID.KENJI);
        Register<HeroBrun>(HeroID.BRUN);
        Register<HeroNatisha>(HeroID.NATISHA);
        Register<HeroNidia>(HeroID.NIDIA);
        Register<HeroRubeus>(HeroID.RUBEUS);
        Register<HeroRouge>(HeroID.ROUGE, outfits: 1);
        Register<HeroKaren>(HeroID.KAREN);
        Register<HeroGil>(HeroID.GIL);
        Register<HeroNoir>(HeroID.NOIR);
        Register<HeroNymbus>(HeroID.NYMBUS);
        Register<HeroBen>(HeroID.BEN);
        Register<HeroLily>(HeroID.LILY);
        Register<HeroAnnie>(HeroID.ANNIE);
        Register<HeroKain>(HeroID.KAIN);
        Register<HeroLillia>(HeroID.LILLIA, outfits: 1);
        Register<HeroNikita>(HeroID.NIKITA);
        Register<HeroChad>(HeroID.CHAD);
        Register<HeroKratos>(HeroID.KRATOS);
        Register<HeroGoku>(HeroID.GOKU);
        Register<HeroKardel>(HeroID.KARDEL, outfits: 1);
        Register<HeroSophie>(HeroID.SOPHIE);
        // The id, not the class name, goes into the template path and the lookup of the figure, so
        // pairs whose names differ, like this one, must be kept as they are.
        Register<HeroLucian>(HeroID.ZELOS);

        SkillButtonTemplates.Register<SK_Sosuke_Active>(() => new ButtonSkill_01_Sosuke());
        SkillButtonTemplates.Register<SK_Mizuki_Active>(
            () => new ButtonSkillHorizontalRectangle(AimAreas.Band(MolotovArea.HEIGHT)));
        SkillButtonTemplates.Register<SK_Eriss_Active>(() => new ButtonSkill_04_Eriss());
        SkillButtonTemplates.Register<SK_Lapis_Active>(() => new ButtonSkill_12_Lapis());
        SkillButtonTemplates.Register<SK_Annie_Active>(() => new ButtonSkill_29_Annie());
        SkillButtonTemplates.Register<SK_Kain_Active>(() => new ButtonSkill_30_Kain());
        SkillButtonTemplates.Register<SK_Lillia_Active>(() => new ButtonSkill_33_Lillia());
        // Lanes take half a width, mostly a projectile's radius, and bands take a full height.
        // Mixing them up would draw the aim at double or half its size.
        AimAlongLane<SK_Alleria_Active>(PowerArrow.RADIUS);
        AimAlongLane<AS_ShotGun>(BulletJakeUltimate.RADIUS);
        AimAlongLane<SK_Janna_Active>(BulletUltimateJanna.WING_TIP);
        AimAlongLane<AS_Nidia>(HeroNidia.BOLT_RADIUS);
        AimAlongLane<AS_KarenUltimate>(BulletKarenUltimate.RADIUS);
        AimAlongLane<SK_Noir_Active>(HeroNoir.DAGGER_SPREAD);
        SkillButtonTemplates.Register<SK_Rouge_Active>(() => new ButtonSkill_13_Rouge());
        AimAlongBand<SK_Nymbus_Active>(HeroNymbus.WALL_HEIGHT);
        AimAlongBand<SK_Ben_Active>(HeroBen.BAND_HEIGHT);
        SkillButtonTemplates.Register<SK_Chad_Active>(() => new ButtonSkill_20_Chad());
        AimAlongLane<SK_Kratos_Active>(KratosAxeUltimate.LANE_HALF_WIDTH);
        // WIDTH is the beam's full width, so it is halved here and doubled again in AimAlongLane.
        AimAlongLane<AS_Goku>(GokuKame.WIDTH / 2);
        AimAlongLane<SK_Lucian_Active>(HeroLucian.BARRELS_HALF_WIDTH);
    }

    private static void AimAlongBand<TSkill>(float height) where TSkill : BaseActiveSkillData =>
        SkillButtonTemplates.Register<TSkill>(() => new ButtonSkillBand((_, _) => height));

    private static void AimAlongLane<TSkill>(float halfWidth) where TSkill : BaseActiveSkillData =>
        SkillButtonTemplates.Register<TSkill>(() => new ButtonSkillStraightDirection(AimAreas.Lane(halfWidth * 2)));

    /// <param name="outfits">How many outfits it has besides its own clothes.</param>
    private static void Register<T>(HeroID id, int outfits = 0) where T : BaseHero, new()
    {
        // Outfit 0 is the hero's own clothes, so outfits: 1 registers 0 and 1, and the default
        // registers just 0.
        foreach (int outfit in Enumerable.Range(0, outfits + 1))
        {
            // The figure is looked up inside the factory, so the hero's static data must be loaded
            // whenever the factory runs, and an id without data fails there. Each pass captures
            // its own outfit number.
            Templates.Register(GameUtils.TemplatePath(GameUtils.PATH_PREFAB_HEROES_INGAME, (int)id, outfit),
                () => Assemble(new T(), GameData.staticData.units.GetHeroData(id)!.GetFigure(outfit) + "-rear"));
        }
    }

    /// <summary>
    /// Gives a hero its body. Each fire point is where the weapon's muzzle is when that pose's attack is released.
    /// </summary>
    private static T Assemble<T>(T hero, string figure) where T : BaseHero
    {
        var root = UnitParts.Ally(hero, CENTER_HEIGHT);
        Shadow.Add(root, SHADOW_WIDTH);
        var rig = root.Add(new Rig(figure, SortingLayer.Units, UnitParts.ORDER_ALLY));
        var mirror = root.AddChild("Fire Points");
        // Enum.GetValues returns the poses in order of their values, which fixes the order of
        // firePoints. Reordering or adding poses changes which index belongs to which pose.
        var clips = Enum.GetValues<AimPose>().Select(AimPoses.AttackClip);
        // The rig must exist by now, since each fire point is made from it and the attack clip of
        // its pose.
        hero.firePoints = [.. clips.Select(clip => UnitParts.AddFirePoint(mirror, rig, clip))];
        return hero;
    }
}
