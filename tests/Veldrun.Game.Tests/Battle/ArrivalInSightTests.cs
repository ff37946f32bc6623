using Veldrun.Engine.Rigs;
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

// An enemy that a campaign map sends is seen whole the moment it comes out of the gate: nothing the battle's screen lays over
// the field covers it, in a window of the usual shape (540x960 and 720x1280 alike), a wide one that is letterboxed, and the
// tallest.
public sealed class ArrivalInSightTests
{
    private const float LANE_SCATTER = 0.3f;

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    [InlineData(1080, 2340)]
    public void EveryEnemyACampaignMapSendsComesOutWhereNoPartOfTheScreenCoversIt(int width, int height)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with
        {
            Stage = 110,
            CastleLevel = 200,
            Prepare = () => Runtime.Current.ScreenSize = Camera.ShapedFor((float)height / width),
        });
        var screen = UIGamePlay.Instance;
        // Everything that can show in a campaign battle shows.
        screen.toggleAutoFire.Active = screen.icPowerUp.Active = screen.btRescue.Active = true;
        foreach (var skill in screen.castleSkills) skill.Active = true;
        screen.ActiveObjectRescue();
        battle.Game.Wait(0.5);
        // Lowered below the gate, the sides still stand clear of the rescue's button and its crate.
        var (column, wave) = (screen.toggleAutoFire.Parent as Widget, Scene.FindAll<WaveProgress>().Single());
        Assert.False(column!.WorldBounds.Overlaps(screen.btRescue.WorldBounds), $"{column.WorldBounds} {screen.btRescue.WorldBounds}");
        var crate = Scene.FindAll<Widget>().Single(widget => widget.Name == "btObjectRescue");
        Assert.False(wave.WorldBounds.Overlaps(crate.WorldBounds), $"{wave.WorldBounds} {crate.WorldBounds}");
        // The top bar is left out: what may rise into it is the rule of the battle itself, which a test of its own holds.
        var covers = Scene.FindAll<Widget>()
            .Where(widget => widget.ActiveInHierarchy && widget.WorldAlpha > 0 && IsDrawn(widget)
                && widget.WorldBounds.Width < Camera.View.Width * 0.9f && !IsIn(widget, screen.statusBar))
            .Select(widget => (Name: NameOf(widget), widget.WorldBounds)).ToList();

        var faults = new List<string>();
        foreach (var map in GameData.staticData.campaign)
        {
            var arrivals = map.stages.SelectMany(stage => stage.waves).SelectMany(Groups)
                .Where(group => BaseEnemy.TypeOf(group.Id) != EnemyType.BOSS && group.Type != EnemyType.BOSS).Distinct();
            foreach (var (id, type, line) in arrivals)
            {
                foreach (float x in Xs(line))
                {
                    var enemy = GameController.SpawnEnemy(id, new Vector3(x, GameController.SPAWN_Y, 0), 1, type)!;
                    var figure = FigureOf(enemy);
                    enemy.Deactive();
                    foreach (var (name, bounds) in covers.Where(cover => cover.WorldBounds.Overlaps(figure)))
                        faults.Add($"map {map.mapIndex}: {id} {type} at x {x:0.0}, up to {figure.Max.Y:0.00}, under {name} from {bounds.Y:0.00}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(40)));
    }

    // A timed match shows its clock at the side, below the gate, and clear of the world boss's panel.
    [Theory]
    [InlineData(GameMode.FARM_GOLD)]
    [InlineData(GameMode.WORLD_BOSS)]
    public void ATimedMatchsClockStandsBelowTheGate(GameMode mode)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Mode = mode, Stage = 205 });
        battle.Wait(1.5);
        var clock = Scene.FindAll<Widget>().Single(widget => widget.Name == "txTime");
        Assert.True(clock.ActiveInHierarchy);
        Assert.True(clock.WorldBounds.Max.Y < UIGamePlay.ArrivalsBottom, $"{clock.WorldBounds} over the gate");
        var panel = UIGamePlay.Instance.uiWorldBoss;
        Assert.False(panel.ActiveInHierarchy && panel.WorldBounds.Overlaps(clock.WorldBounds), $"{panel.WorldBounds}");
    }

    private static string NameOf(Widget widget) =>
        widget.Name is { Length: > 0 } name ? name : widget.Parent is Widget parent ? $"{NameOf(parent)} > {widget.GetType().Name}" : "?";

    private static bool IsIn(Widget widget, Widget group) =>
        widget == group || (widget.Parent is Widget parent && IsIn(parent, group));

    private static bool IsDrawn(Widget widget) => widget.Background != null || widget is Label or Picture;

    private static IEnumerable<(EnemyID Id, EnemyType Type, LineSpawn Line)> Groups(CampaignSpawnWaveData wave) =>
        wave.groups.Select(group => (group.id, group.type, group.lineSpawn)).Concat(wave.listTemplateWave.SelectMany(use =>
            use.templateWaveData.groups.Select(group => (use.idEnemyWaveTemplate, group.type, group.lineSpawn))));

    private static IEnumerable<float> Xs(LineSpawn line) => line == LineSpawn.NONE
        ? Enumerable.Range(0, 13).Select(step => -GameController.SPAWN_HALF_WIDTH + step * 0.5f)
        : [GameController.lanes[(int)line] - LANE_SCATTER, GameController.lanes[(int)line] + LANE_SCATTER];

    private static Rect FigureOf(BaseEnemy enemy) => enemy.Node.GetInChildren<Rig>()!.WorldReach;
}
