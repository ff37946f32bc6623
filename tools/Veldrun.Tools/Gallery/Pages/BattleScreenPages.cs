/*
 * Supplies the pages of the battle screen, the turrets and the result screens. Each starts a
 * battle through Fight, lets it run for a while and then brings up what is to be seen. The time to
 * the picture is the page's own waits plus Settle, which is 1 second unless set: "hud-campaign"
 * waits 7 seconds and is taken after 8.
 */
using Veldrun.Engine.Input;
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The battle screen, each turret at work, and the screens that end a battle.</summary>
internal sealed class BattleScreenPages : IGalleryPages
{
    private const int VETERAN_LEVEL = 181;

    public IEnumerable<GalleryPage> Pages =>
    [
        new("hud-campaign", game => Fight(game).Wait(7)),
        new("hud-trouble", game =>
        {
            var battle = Fight(game, new() { CastleLevel = 200, Turret = TurretID.GLACIAR });
            battle.Wait(4);
            game.Click("btSkill4");
            battle.Castle.AdjustHpPercent(-0.7f);
            battle.Wait(3);
        }),
        new("hud-aim", game =>
        {
            Fight(game, new() { Turret = TurretID.ASTRAL }).Wait(6);
            // The pointer goes to the button first, so the press lands on it, and is then dragged
            // away. It is not released, which keeps the aim on screen for the picture.
            game.Runtime.Input.MovePointer(game.PointOf("btSkill4"));
            game.Runtime.Input.SetPointerDown(true);
            game.Runtime.Input.MovePointer(new Vector2(520, 420));
        }),
        new("hud-world-boss", game =>
        {
            Fight(game);
            // An ordinary battle is dressed up as a boss fight. The mode changes before Init runs
            // again, and the figures are written after it, so that Init cannot overwrite them.
            DynamicValue.Current.curGameMode = GameMode.WORLD_BOSS;
            var (hud, panel) = (UIGamePlay.Instance, UIGamePlay.Instance.uiWorldBoss);
            hud.Init();
            hud.UpdateTextTime(83);
            (panel.txScoreWorldBoss.Text, panel.txWorldBossRage.Text, panel.txChestRewarded.Text) = ("128,400", "x3", "x2");
            panel.imgScoreProgressWorldBoss.Value = 0.6f;
            hud.uiWarningBoss.Show();
        }),
        new("hud-pause", game =>
        {
            Fight(game).Wait(4);
            game.Key(Key.Back);
            game.Click("Music");
        }),
        new("hud-rescue", game =>
        {
            Fight(game).Wait(4);
            game.Click("btRescue");
        }),
        Turret(TurretID.ASTRAL, secondsAfterCast: 0.9),
        Turret(TurretID.GLACIAR, secondsAfterCast: 1.15),
        Turret(TurretID.BALISTA, secondsAfterCast: 1.3),
        Turret(TurretID.ATOM, secondsAfterCast: 1),
        Result<LWin>("win", UIKey.GAME_RESULT_WIN, screen => screen.Open(Spoils(3), stars: 3)),
        Result<LWin>("win-many", UIKey.GAME_RESULT_WIN, screen => screen.Open(Spoils(8), stars: 2)),
        Result<LLose>("lose", UIKey.GAME_RESULT_LOSE, screen => screen.Open(Spoils(1))),
        Result<LResultBossHunting>("boss", UIKey.GAME_RESULT_BOSS_HUNT, screen => screen.Open(Spoils(4), playedTime: 94)),
        Result<LResultGoldFarming>("gold", UIKey.GAME_RESULT_GOLD_FARM, screen => screen.Open(Spoils(1), 60, monsterKilled: 87)),
        Result<LResultWorldBoss>("world-boss", UIKey.GAME_RESULT_WORLD_BOSS, screen => screen.Open(Spoils(6), score: 1_284_300)),
        Result<LDamageInfo>("damage", UIKey.GAME_RESULT_DAMAGE_INFO, _ => { }),
    ];

    private static BattleDriver Fight(GameDriver game, BattleOptions? options = null) => new(game, options ?? new());

    private static GalleryPage Turret(TurretID id, double secondsAfterCast) => new($"turret-{id}".ToLowerInvariant(), game =>
    {
        var battle = Fight(game, new() { Turret = id, Level = VETERAN_LEVEL, HasWaves = false });
        // Nine targets in three rows, each row 1.3 higher and shifted by 0.3. With whole-number
        // division, i = 4 gives row 1, column 1: x = 1.4 - 0.8 + 0.3 = 0.9 and y = 1.8, close to
        // the point (1, 2) the turret is aimed at.
        for (int i = 0; i < 9; i++)
            battle.Dummy(i % 3 * 1.4f - 0.8f + i / 3 * 0.3f, 0.5f + i / 3 * 1.3f);
        battle.Wait(0.5);
        // The cast is the last step, so Settle counts from it and alone picks the moment of the
        // effect that is shown.
        battle.Cast(battle.Turret, x: 1, y: 2);
    })
    { Settle = secondsAfterCast };

    private static GalleryPage Result<T>(string name, string key, Action<T> open)
        where T : BaseUI => new("result-" + name, game =>
    {
        Fight(game, new() { Stage = 107 }).Wait(8);
        // T has to be the screen class that belongs to the key. The open callback fills the
        // screen, and is called only now because Spoils reads game data that needs a running game.
        open(UIManager.Instance.LoadUI<T>(key)!);
    })
        { Settle = 2.3 };

    /// <summary>
    /// Takes the first rewards of a fixed order: gold, gems, turret fragments, then fragments of
    /// one hero after another. Spoils(3) thus has no hero in it and Spoils(8) has the first five; a
    /// count beyond the list returns the whole list.
    /// </summary>
    private static List<RewardData> Spoils(int count)
    {
        RewardData[] all =
        [
            new(ItemType.GOLD, 2400), new(ItemType.GEMS, 60), RewardData.TurretFragments(TurretID.ASTRAL, 5),
            .. GameData.staticData.units.heroes.Select(hero => RewardData.HeroFragments(hero.id, 3)),
        ];
        return [.. all.Take(count)];
    }
}
