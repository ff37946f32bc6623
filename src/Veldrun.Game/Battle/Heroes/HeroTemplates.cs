using Veldrun.Game.Battle.Heroes.Mizuki;
using Veldrun.Game.Battle.Heroes.Sosuke;

namespace Veldrun.Game.Battle.Heroes;

/// <summary>Registers the heroes of the real-time battle, in each of their outfits, and the buttons of their aimed skills.</summary>
public static class HeroTemplates
{
    private const float CENTER_HEIGHT = 0.55f;
    private const float SHADOW_WIDTH = 0.8f;

    public static void Register()
    {
        Register<HeroSosuke>(HeroID.SOSUKE, outfits: 1);
        Register<HeroMizuki>(HeroID.MIZAKI, outfits: 1);

        SkillButtonTemplates.Register<SK_Sosuke_Active>(() => new ButtonSkill_01_Sosuke());
        SkillButtonTemplates.Register<SK_Mizuki_Active>(() => new ButtonSkillHorizontalRectangle(AimAreas.Band(MolotovArea.HEIGHT)));
    }

    /// <param name="outfits">How many outfits it has besides its own clothes.</param>
    private static void Register<T>(HeroID id, int outfits = 0) where T : BaseHero, new()
    {
        foreach (int outfit in Enumerable.Range(0, outfits + 1))
        {
            Templates.Register(GameUtils.TemplatePath(GameUtils.PATH_PREFAB_HEROES_INGAME, (int)id, outfit),
                () => Assemble(new T(), GameData.staticData.units.GetHeroData(id)!.GetFigure(outfit) + "-rear"));
        }
    }

    /// <summary>Gives a hero its body. Each fire point is where the weapon's muzzle is when that pose's attack is released.</summary>
    private static T Assemble<T>(T hero, string figure) where T : BaseHero
    {
        var root = UnitParts.Ally(hero, CENTER_HEIGHT);
        UnitParts.AddShadow(root, SHADOW_WIDTH);
        var rig = root.Add(new Rig(figure, SortingLayer.Units, UnitParts.ORDER_ALLY));
        var mirror = root.AddChild("Fire Points");
        hero.firePoints = [.. Enum.GetValues<AimPose>().Select(pose =>
            mirror.AddChild(new Node(pose.ToString()) { LocalPosition = rig.PointAtEvent("muzzle", AimPoses.AttackClip(pose)) }))];
        return hero;
    }
}
