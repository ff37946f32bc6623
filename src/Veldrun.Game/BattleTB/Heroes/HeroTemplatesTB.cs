namespace Veldrun.Game.BattleTB;

/// <summary>Registers the heroes of the turn-based battle, in each of their outfits, with their shots and sounds.</summary>
public static class HeroTemplatesTB
{
    private static readonly Template<BaseBulletTB> sosukeShot = Shot("shots/sosuke");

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
