using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Turn-based team selection as a player meets it on Home, for the arena's daily count and tickets.</summary>
public sealed class TeamSelectionTBTests
{
    [Theory]
    [InlineData(9, true, 10, 0)]
    [InlineData(10, true, 11, 1)]
    [InlineData(10, false, 10, 0)]
    public void AnArenaBattleIsCountedOnlyOnceTheServerHasItAndFromTheEleventhCostsATicket(
        int playedToday, bool isServerUp, int counted, int ticketsSpent)
    {
        using var game = isServerUp ? SignedInGame.Start(stageId: 312) : GameDriver.Bare();
        if (!isServerUp) HomeStaging.Arrive(game, stageId: 312);
        GameData.userData.items.Receive(ItemType.TICKET_ARENA, 5);
        GameData.userData.challenges.CheckArenaLeague();
        long tickets = GameData.userData.items.GetQuantityHave(ItemType.TICKET_ARENA);
        var today = MasterInfo.Instance.GetCurrentDateTime().Date;
        var record = new PlayerArenaData { dailyPlayed = new() { [today] = playedToday } };
        var run = DynamicValue.Current;
        (run.curGameMode, run.localPlayerArenaData, run.userNameOpponent) = (GameMode.ARENA, record, "Rival");
        run.teamB = BattleDriverTB.Team(false, Quality.ELITE, 30, HeroID.RAIDEN);
        ((LPrepareBattleTB)HomeManager.OpenScreen(UIKey.PREPARE_BATTLE_TB)!).Open(isShowOnlyMyTeam: false);
        game.Click("cardSosuke");
        game.Click("btBeginBattle");
        game.Wait(1);

        Assert.Equal(counted, record.GetDailyPlayed());
        Assert.Equal(tickets - ticketsSpent, GameData.userData.items.GetQuantityHave(ItemType.TICKET_ARENA));
        Assert.Equal(isServerUp, Scene.Name == StaticValue.SCENE_GAME_TB);
    }

    [Theory]
    [InlineData(HeroLobbyType.HeroInfo, 1.3f)]
    [InlineData(HeroLobbyType.PrepareBattle, 0.65f)]
    [InlineData(HeroLobbyType.PrepareBattleTB, 0.55f)]
    [InlineData(HeroLobbyType.Profile, 0.5f)]
    [InlineData(HeroLobbyType.Tower, 0.5f)]
    public void AHeroModelIsDrawnAtItsPlacesScale(HeroLobbyType type, float scale)
    {
        using var game = GameDriver.Bare();
        var hero = GameData.staticData.units.GetHeroData(HeroID.SOSUKE)!;
        float WidthAs(HeroLobbyType shown)
        {
            var model = new HeroLobby(hero);
            model.InitModel(shown, new Widget(), clickAction: null, isFacingRight: true, outfitId: 0);
            return model.Width!.Value;
        }

        Assert.Equal(scale, WidthAs(type) / WidthAs((HeroLobbyType)(-1)), 3);
    }

    /// <summary>
    /// The spar's opponent is searched for and stood up in the tick of the click, so its garbage is that frame's: the search
    /// folds every hero's numbers at each of its steps, and each figure, which Home builds ahead, would be parsed there.
    /// </summary>
    [Fact]
    public void ASparIsDrawnAndItsTeamScreenOpenedWithLittleGarbage()
    {
        using var game = OnTheChallengesOfALateSave();
        game.Wait(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        SparOpponent.Challenge();
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.IsType<LPrepareBattleTB>(UIManager.Instance.TopUI);
        Assert.True(garbage < 2_500_000, $"{garbage:n0} bytes");
    }

    /// <summary>
    /// While Home stands idle it builds the team screens and searches for the spar's next opponent a few steps a tick, so that the
    /// click only opens the screen; an opponent drawn for a power that the player no longer has is drawn again at the click.
    /// </summary>
    [Fact]
    public void WhileHomeStandsIdleTheSparsOpponentIsDrawnAheadOfTheClick()
    {
        using var game = OnTheChallengesOfALateSave();
        game.Wait(3);
        var run = DynamicValue.Current;
        var ahead = run.sparOpponentAhead;
        float power = GameData.userData.heroes.GetMostPowerTeamDataTB().GetBattlePower();
        Assert.True(ahead is { IsDone: true } && ahead.Power == power);

        long before = GC.GetAllocatedBytesForCurrentThread();
        SparOpponent.Challenge();
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.IsType<LPrepareBattleTB>(UIManager.Instance.TopUI);
        Assert.True(garbage < 1_000_000, $"{garbage:n0} bytes");
        Assert.True(run.teamB!.GetBattlePower() >= power);

        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Wait(3);
        Assert.True(run.sparOpponentAhead is { IsDone: true } next && next != ahead);
        var pool = GameData.staticData.units.heroes.PlayableIn(BattleKind.TurnBased);
        run.sparOpponentAhead = BotTeamBuilder.Begin(power / 2, 1, 100, Quality.COMMON, pool);
        SparOpponent.Challenge();
        Assert.True(run.teamB!.GetBattlePower() >= power);
    }

    // A late player's save, past the title and the popups of its arrival, on the challenges tab.
    private static GameDriver OnTheChallengesOfALateSave()
    {
        var game = GameDriver.Start(new DriverOptions { SaveFile = Repository.Save("late") });
        for (; !game.Sees("Tap to play"); game.Tick(30)) { }
        game.Click("Tap to play");
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_HOME);
        for (game.Wait(3); UIManager.Instance.CanBack(); game.Wait(2)) game.Key(Veldrun.Engine.Input.Key.Back);
        game.Click("ButtonFooterChallenge");
        return game;
    }

    [Fact]
    public void AnEmptyTeamIsRefusedWithTheErrorSoundAlone()
    {
        using var game = GameDriver.Bare();
        HomeStaging.Arrive(game, stageId: 312);
        var run = DynamicValue.Current;
        (run.curGameMode, run.teamB) = (GameMode.SPAR, BattleDriverTB.Team(false, Quality.ELITE, 30, HeroID.RAIDEN));
        ((LPrepareBattleTB)HomeManager.OpenScreen(UIKey.PREPARE_BATTLE_TB)!).Open(isShowOnlyMyTeam: false);
        var sounds = new List<string>();
        game.Runtime.Mixer.Played += (_, clip) => sounds.Add(clip.Name);
        game.Click("btBeginBattle");
        game.Expect("Your team needs at least one hero!");
        Assert.Equal([AudioTag.SFX_ERROR], sounds.Where(name => name.Contains("sfx_")));
    }
}
