/*
 * Supplies the gallery with pages of the idle battle behind Home and of the side modes. Each entry
 * pairs a page name with a script that drives the game to the wanted moment, and Settle then adds
 * the seconds that bring the action into view. The battles start from one shared set of options,
 * which a page varies by copying.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The idle battle behind Home, and each side mode in full swing.</summary>
internal sealed class SideModePages : IGalleryPages
{
    private static readonly BattleOptions team = new()
    {
        Stage = 310,
        Level = 70,
        CastleLevel = 60,
        Heroes = [HeroID.SOSUKE, HeroID.ALLERIA, HeroID.JAKE, HeroID.JEANIE],
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the team it copies.
    /// </summary>
    private static readonly BattleOptions dragonFight = team with { Mode = GameMode.WORLD_BOSS };

    public IEnumerable<GalleryPage> Pages =>
    [
        Idle(108, TurretID.BALISTA, HeroID.SOSUKE, HeroID.MIZAKI, HeroID.ALLERIA, HeroID.RAIDEN),
        Idle(208, TurretID.ATOM, HeroID.ERISS, HeroID.VE_ZEZEDEV, HeroID.JUSTER, HeroID.ISHII),
        Idle(508, TurretID.GLACIAR, HeroID.JAKE, HeroID.JEANIE, HeroID.JANNA, HeroID.LAPIS),
        Idle(908, TurretID.ASTRAL, HeroID.TRITON),
        new("mode-trial", game => _ = new BattleDriver(game,
            team with { Prepare = () => Trial.PrepareHero((int)HeroID.SOSUKE, outfitId: 1) })) { Settle = 14 },
        new("mode-gold", game => Begin(game, GameMode.FARM_GOLD)) { Settle = 16 },
        new("mode-boss-hunt", game => Begin(game, GameMode.BOSS)) { Settle = 14 },
        Dragon("intro", WorldBossElement.WATER, WorldBossDragonState.INTRO, 3),
        Dragon("wind-up", WorldBossElement.FIRE, WorldBossDragonState.ATTACK_NORMAL, 0.75),
        Dragon("breath", WorldBossElement.FIRE, WorldBossDragonState.ATTACK_FIRE_HOLD, 1.8),
        Dragon("slam", WorldBossElement.WATER, WorldBossDragonState.ATTACK_CC, 1.35),
        Dragon("flight", WorldBossElement.WIND, WorldBossDragonState.ATTACK_FLY, 6.5),
        new("mode-dragon-result", game => new BattleDriver(game, dragonFight).PlayToEnd()) { Settle = 4 },
    ];

    /// <summary>
    /// The stage number also names the page: Idle(108, ...) gives "mode-idle-108".
    /// </summary>
    private static GalleryPage Idle(int stageId, TurretID turret, params HeroID[] heroes) => new($"mode-idle-{stageId}", game =>
    {
        HomeStaging.Arrive(game, stageId,
            _ => BattleDriver.Equip(team with { Stage = stageId, Turret = turret, Heroes = heroes }));
        game.Wait(8);
        // Counts only enemies left of the camera's right edge, so those still walking in do not
        // make up the three.
        game.WaitUntil(() => Targets.Where(enemy => enemy.Position.X < CameraController.right.X).Count >= 3, 120);
    })
    { Settle = 0.3 };

    private static void Begin(GameDriver game, GameMode mode)
    {
        // The driver object is dropped because constructing it is enough to set up the battle; the
        // steps below go through the game itself.
        _ = new BattleDriver(game, team with { Mode = mode });
        game.Wait(1.5);
        game.Click("Start");
    }

    private static GalleryPage Dragon(string name, WorldBossElement element, WorldBossDragonState attack, double seconds) =>
        new($"mode-dragon-{name}", game =>
        {
            var battle = new BattleDriver(game,
                dragonFight with { Prepare = () => GameData.userData.challenges.worldBossElement = element });
            // While there is no boss the comparison is null against a state, hence false, and the
            // wait goes on. The cast relies on dragonFight having chosen WORLD_BOSS. Settle counts
            // from this moment, so "wind-up" adds 0.75 seconds to the start of ATTACK_NORMAL.
            game.WaitUntil(() => ((ModeWorldBoss)battle.Mode).boss?.stateCurrent == attack, 90);
        })
        { Settle = seconds };
}
