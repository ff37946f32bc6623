/*
 * Opening the screen loads the last played team, names the destination, builds the cards and ends
 * in Refresh. Clicks and drops on heroes go through Place, which edits curTeamData and calls
 * Refresh; that sets each slot's curHeroId, which SlotOf reads back, so a lookup sees a change
 * only after Refresh. Turret clicks change selectingTurretID and refresh directly. ProcessBattle
 * saves the team, counts the play and leaves through a fade, while Back and OpenCastle call the
 * battle off by resetting the shared mode in DynamicValue.Current.
 */
using Veldrun.Engine.Input;

namespace Veldrun.Game.Home;

/// <summary>Where the player picks the turret and the heroes for a real-time battle, whose mode the caller has set.</summary>
public sealed partial class LPrepareBattle : BaseUI
{
    private const float START_DELAY = 0.3f;
    private const int TUTORIAL_SLOT = 1;

    private readonly List<CardTurret> turretCards = [];
    private readonly List<CardHeroSmall> heroCards = [];

    /// <summary>The profile's own record, so that moved heroes stay moved when the player backs out.</summary>
    private SaveTeamData curTeamData = new();

    /// <summary>
    /// The turret pick is held here and not in curTeamData, so unlike a moved hero it is dropped
    /// when the player backs out; ProcessBattle saves it through ChosenTeam.
    /// </summary>
    private int selectingTurretID;
    private int draggedHeroId;
    private FactionBonusType curFactionBonus;

    private static UserData Player => GameData.userData;

    public override void Back()
    {
        // Once ProcessBattle has cleared isBackable, the mode must stay as it is: the delayed
        // start still reads it to choose the battle.
        if (isBackable) CallOffBattle();
        base.Back();
    }

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled<HeroID>(EventID.BeginDragHero, id => draggedHeroId = (int)id);
        this.ListenWhileEnabled(EventID.EndDragHero, DropHero);
    }

    protected override void OnEnable()
    {
        if (DynamicValue.Current.curGameMode != GameMode.CAMPAIGN) DynamicValue.Current.isPlayingCompletedStage = false;
        if (HomeManager.Exists) HomeManager.Instance.IsPreparingBattle = true;
        curTeamData = Player.profile.GetLastPlayedTeam();
        selectingTurretID = curTeamData.turretId;
        ShowDestination();
        InitTurret();
        InitHeroes();
        Refresh();
    }

    protected override void OnDisable()
    {
        if (HomeManager.Exists) HomeManager.Instance.IsPreparingBattle = false;
    }

    private static void OpenCastle()
    {
        // ToList finishes the search before the first Close, so closing screens cannot disturb the
        // loop that closes them.
        foreach (var screen in Scene.FindAll<BaseUI>().Where(screen => screen.isLoadFromResources).Reverse().ToList())
            screen.Close();
        CallOffBattle();
        HomeManager.Instance.OpenUpgrade(MenuUpgradeType.CASTLE);
    }

    /// <summary>What was picked and not fought must not colour the idle battle, the next one or the next arrival.</summary>
    private static void CallOffBattle()
    {
        CampaignChoice.Forget();
        DynamicValue.Current.curGameMode = GameMode.IDLE;
    }

    private void ShowDestination()
    {
        var run = DynamicValue.Current;
        // A campaign battle goes to the stage that was picked; other modes take the stage the
        // player has reached, for its title or its map.
        int stageId = run.curGameMode == GameMode.CAMPAIGN ? run.lastPlayedCampaignStage : Player.campaign.currentStageId;
        // The map's theme is only a first value: the switch reads it for bosses and stages, and
        // replaces it with a fixed one for gold farming and the world boss. A null theme leaves
        // the backdrop as it was.
        string? theme = GameData.staticData.campaign.GetMapDataByStageId(stageId)?.theme;
        (btBattle.Subtitle, theme) = run.curGameMode switch
        {
            GameMode.FARM_GOLD => (Loc.Get("Gold Farming"), "gold"),
            GameMode.WORLD_BOSS => (Loc.Get("World Boss"), "dragon"),
            GameMode.BOSS => (Loc.Get("Boss Hunting"), theme),
            _ => (CampaignStages.Title(stageId) + (run.isPlayingCampaignHard ? " · " + Loc.Get("Hard") : ""), theme),
        };
        if (theme != null) frame.Backdrop.Sprite = "maps/" + theme;
    }

    private void InitTurret()
    {
        var owned = Player.turrets.acquiredTurrets.Values;
        foreach (var turret in owned.OrderBy(turret => turret.id))
        {
            turretCards.Add(groupTurretCards.AddChild(new CardTurret(TURRET_CARD_WIDTH)));
            // With a single turret there is nothing to choose, so its card gets no click handler.
            turretCards[^1].Init(turret.id, owned.Count > 1 ? ClickTurretCard : null);
        }
    }

    private void InitHeroes()
    {
        var catalogue = GameData.staticData.units.heroes;
        var heroes = Player.heroes.acquiredHeroes.Values.Where(hero => catalogue.IsPlayable(hero.id, BattleKind.RealTime));
        foreach (var hero in heroes.OrderByDescending(hero => hero.level).ThenByDescending(hero => hero.quality)
            .ThenBy(hero => hero.id))
        {
            heroCards.Add(groupHeroCards.AddChild(new CardHeroSmall(HERO_CARD_EXTENT)));
            heroCards[^1].Init(hero.id, ClickHeroCard);
        }

        FilterHeroByFaction();
    }

    private void FilterHeroByFaction()
    {
        foreach (var card in heroCards) card.Active = factionFilter.Admits(card.heroId);
        noteNoHeroes.Active = !heroCards.Exists(card => card.Active);
    }

    private void ClickTurretCard(int id)
    {
        if (id == selectingTurretID) return;
        selectingTurretID = id;
        turretStand.Pulse();
        Refresh();
    }

    private void ClickHeroCard(int id)
    {
        TutorialController.Instance.Next();
        // A hero already on the wall is taken off. Otherwise the base must have room, and the
        // first empty slot in index order is used: with heroes in slots 0 and 2 and a capacity of
        // 3, the next one lands in slot 1.
        if (SlotOf(id) is { } taken) Place(taken, HeroSlotPrepareBattle.EMPTY);
        else if (curTeamData.heroes.Count < Player.castle.GetAvailableHeroSlots() &&
            SlotOf(HeroSlotPrepareBattle.EMPTY) is { } free)
        {
            Place(free, id);
            // Comes after Place, because the pulse needs the model that Refresh has just put on
            // the slot.
            free.PlayEffect();
        }
        else if (Player.castle.IsUnlockAllHeroSlots())
        {
            UIManager.Instance.ShowToastMessage("Team is full!");
            AudioManager.Instance.PlaySfxError();
        }
        else
            UIManager.Instance.ShowNotice("You need upgrade your base to unlock more slot!", labelYes: "Upgrade",
                yesCallback: OpenCastle);
    }

    private void ClickHeroModel(int id)
    {
        // While a tutorial is active, a click on a model is ignored, so it cannot undo the
        // placement being taught.
        if (!TutorialController.Instance.isActivating && SlotOf(id) is { } slot) Place(slot, HeroSlotPrepareBattle.EMPTY);
    }

    private void DropHero()
    {
        var target = Array.Find(slots, slot => slot.Contains(Pointer.Position));
        if (target == null || SlotOf(draggedHeroId) is not { } origin || origin == target) return;
        // The displaced hero goes to the origin first, because each Place refreshes the slots.
        // With hero 7 in slot 0 dropped on hero 9 in slot 2, 9 stands in both for a moment, then 7
        // takes slot 2. The other way round, target.curHeroId would already be 7 and 9 would be
        // lost. An empty target simply empties the origin.
        Place(origin, target.curHeroId);
        Place(target, draggedHeroId);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_EQUIP);
        if (draggedHeroId == (int)HeroID.SOSUKE && target.index == TUTORIAL_SLOT) TutorialController.Instance.Next();
    }

    private HeroSlotPrepareBattle? SlotOf(int heroId) => Array.Find(slots, slot => slot.curHeroId == heroId);

    private void Place(HeroSlotPrepareBattle slot, int heroId)
    {
        // An empty slot is a missing key, never a stored EMPTY, so the dictionary's Count is the
        // number of heroes placed.
        if (heroId == HeroSlotPrepareBattle.EMPTY) curTeamData.heroes.Remove(slot.index.ToDictionaryKey());
        else curTeamData.heroes[slot.index.ToDictionaryKey()] = heroId;
        Player.profile.isDataChanged = true;
        Refresh();
    }

    private void Refresh()
    {
        // SetHero returns at once when hero and outfit are unchanged, so going over all slots
        // rebuilds just the models that differ.
        foreach (var slot in slots)
            slot.SetHero(curTeamData.heroes.GetValueOrDefault(slot.index.ToDictionaryKey(), HeroSlotPrepareBattle.EMPTY));
        foreach (var card in heroCards) card.Select(curTeamData.heroes.ContainsValue(card.heroId));
        foreach (var card in turretCards) card.Highlight(turretCards.Count > 1 && card.turretId == selectingTurretID);
        turretStand.Show((TurretID)selectingTurretID);

        int capacity = Player.castle.GetAvailableHeroSlots();
        // A hero goes to the first empty slot, so those the base has room for come first, and the rest are locked.
        int open = capacity - curTeamData.heroes.Count;
        // With capacity 3 and one hero in slot 1, open starts at 2: slots 0 and 2 use it up and
        // slot 3 is locked. If the team exceeds the capacity, open is negative and the empty slots
        // are all locked.
        foreach (var slot in slots.Where(slot => slot.curHeroId == HeroSlotPrepareBattle.EMPTY)) slot.IsLocked = open-- <= 0;
        foreach (var slot in slots.Where(slot => slot.curHeroId != HeroSlotPrepareBattle.EMPTY)) slot.IsLocked = false;
        // These icons count heroes and do not follow slot positions. With capacity 3 and one hero
        // they show a bright helmet, two helmets at 0.4 and a bright lock.
        foreach (var (i, icon) in slotCapacityIcons.Index())
            (icon.Sprite, icon.Alpha) =
                (i < capacity ? "icons/helmet" : "icons/lock", i < curTeamData.heroes.Count || i >= capacity ? 1 : 0.4f);

        var team = TeamData.Of(ChosenTeam());
        curFactionBonus = team.GetFactionBonus();
        iconFactionBonus.Sprite = FactionBonusDescription.IconOf(curFactionBonus);
        txBattlePower.Text = $"{team.GetBattlePower():n0}";
    }

    /// <summary>
    /// Copies the hero dictionary, so later edits to curTeamData do not reach a team that was
    /// already handed out.
    /// </summary>
    private SaveTeamData ChosenTeam() => new() { turretId = selectingTurretID, heroes = new(curTeamData.heroes) };

    private void ClickBtFaction() => UIManager.Instance.LoadUI<LFactionBonus>(UIKey.FACTION_BONUS)?.Open(curFactionBonus);

    private void ProcessBattle()
    {
        var (run, ui) = (DynamicValue.Current, UIManager.Instance);

        // The play is about to be counted, so there is no backing out.
        isBackable = AcceptsInput = false;
        ui.ActiveShield(true);
        Player.profile.SaveLastPlayedTeam(ChosenTeam());
        Player.challenges.PlayChallenge(run.curGameMode);
        TutorialController.Instance.Next();
        this.PostEvent(EventID.BeginBattle, run.curGameMode);
        if (run.curGameMode == GameMode.CAMPAIGN)
            DebugCustom.LogFormat("ID={0}, Completed={1}", run.lastPlayedCampaignStage, run.isPlayingCompletedStage);

        // The shield keeps input off until the delay ends. Close is passed on to the fade, so the
        // screen is not closed here.
        Delay(START_DELAY, () =>
        {
            ui.ActiveShield(false);
            BattleRoutes.FadeToBattle(run.curGameMode, Close);
        });
    }
}
