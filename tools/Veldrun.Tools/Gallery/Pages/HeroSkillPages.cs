/*
 * Stages one battle for each listed hero and stops it partway through the skill. Casting sets up
 * the team and a crowd of enemies, lets them stand for a moment and casts; the page's settle time
 * then carries the battle to the wanted instant. That time is therefore tuned hero by hero, and
 * has to be tuned again if the skill's timing changes.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>Each real-time hero in the middle of its skill.</summary>
internal sealed class HeroSkillPages : IGalleryPages
{
    private const int VETERAN_LEVEL = 181;
    private const int ENEMIES = 11;
    /// <summary>
    /// High enough that the crowd is still standing when the picture is taken.
    /// </summary>
    private const float HEALTH = 1e9f;

    public IEnumerable<GalleryPage> Pages =>
    [
        Casting(HeroID.SOSUKE, 1),
        Casting(HeroID.MIZAKI, 2.08),
        Casting(HeroID.ALLERIA, 0.7),
        Casting(HeroID.ERISS, 1.2),
        Casting(HeroID.RAIDEN, 0.72),
        Casting(HeroID.VE_ZEZEDEV, 2.4),
        Casting(HeroID.JUSTER, 3.4),
        Casting(HeroID.ISHII, 1.2),
        Casting(HeroID.JAKE, 1.05),
        Casting(HeroID.JEANIE, 0.7),
        Casting(HeroID.JANNA, 1.15),
        Casting(HeroID.LAPIS, 0.62),
        Casting(HeroID.TRITON, 1.1),
        Casting(HeroID.JOKER, 1.6),
        Casting(HeroID.KENJI, 0.7),
        Casting(HeroID.BRUN, 1.4),
        Casting(HeroID.NATISHA, 0.9),
        Casting(HeroID.NIDIA, 0.75),
        Casting(HeroID.RUBEUS, 0.8),
        Casting(HeroID.ROUGE, 0.68),
        Casting(HeroID.KAREN, 0.75),
        Casting(HeroID.GIL, 0.34),
        Casting(HeroID.NOIR, 0.8),
        Casting(HeroID.NYMBUS, 1),
        Casting(HeroID.BEN, 1.1),
        Casting(HeroID.LILY, 1.35),
        Casting(HeroID.ANNIE, 1.2),
        Casting(HeroID.KAIN, 1.45),
        Casting(HeroID.LILLIA, 1.5),
        Casting(HeroID.CHAD, 0.75),
        Casting(HeroID.KRATOS, 1.1),
        Casting(HeroID.GOKU, 1.6),
        Casting(HeroID.KARDEL, 0.9),
        Casting(HeroID.SOPHIE, 1.0),
        Casting(HeroID.ZELOS, 1.2, slug: "lucian"),
    ];

    /// <param name="slug">For a hero whose pictures are named otherwise than its id.</param>
    private static GalleryPage Casting(HeroID id, double secondsAfterCast, string? slug = null) => new(Name(id, slug), game =>
    {
        // Jeanie and Sophie cast among three companions; the other heroes stand alone.
        HeroID[] team = id is HeroID.JEANIE or HeroID.SOPHIE ? [HeroID.JAKE, id, HeroID.ISHII, HeroID.TRITON] : [id];
        var battle = new BattleDriver(game, BattleOptions.Quiet with { Heroes = team, Level = VETERAN_LEVEL });
        for (int i = 0; i < ENEMIES; i++)
        {
            // The integer i / 4 is the row and i % 4 the column, so eleven enemies fill rows of
            // four, four and three. Each row shifts sideways and odd enemies stand 0.4 higher,
            // which breaks up the grid. Enemy 6 lands at x 1.05, y 2.6 with enemy id 2.
            var enemy = battle.Spawn(i % 4 * 1.5f - 2.4f + i / 4 * 0.45f, 1.2f + i / 4 * 1.4f + i % 2 * 0.4f,
                (EnemyID)(i % 5 + 1));
            enemy.hp = HEALTH;
        }
        battle.Wait(1);
        battle.Cast(battle.Mode.heroes.Find(hero => hero.id == (int)id)!, x: 0.5f, y: 1.6f);
    })
    { Settle = secondsAfterCast };

    /// <summary>
    /// The slug replaces the id in the page name: Zelos becomes skill-lucian, while Raiden stays
    /// skill-raiden.
    /// </summary>
    private static string Name(HeroID id, string? slug) => $"skill-{slug ?? id.ToString().ToLowerInvariant()}";
}
