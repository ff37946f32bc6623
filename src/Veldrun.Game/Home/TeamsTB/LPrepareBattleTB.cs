/*
 * Edits a copy of the mode's saved team and hands the result to the mode's launch. OnEnable loads
 * both teams and the cards, then HighlightTeamA draws myHeroes onto the slots, cards, power and
 * bonus; each click or drop changes myHeroes and calls it again. ClickBtBeginBattle checks the
 * teams, stores team A in DynamicValue.Current and calls Begin with this screen, which the launch
 * can steer through ITeamScreenTB: hold, release, refuse or fight. The mode is read from
 * DynamicValue.Current at each use, so it has to be set before the screen is enabled.
 */
using Veldrun.Engine.Input;

namespace Veldrun.Game.Home;

/// <summary>
/// Where the player places up to six heroes against the opponent's team for a turn-based battle, whose mode and opponent the caller
/// has set. Each mode remembers its own team; what else differs from mode to mode (the health that heroes bring, whether there is
/// an opponent, the bonuses, what starting costs) is the mode's <see cref="TeamLaunchTB"/>.
/// </summary>
public sealed partial class LPrepareBattleTB : BaseUI, ITeamScreenTB
{
    private readonly List<CardHeroSmall> heroCards = [];

    /// <summary>Team A as it is being edited: slot key to hero id, a copy of the saved team.</summary>
    private Dictionary<string, int> myHeroes = [];

    private bool isShowOnlyMyTeam;
    /// <summary>
    /// True while a launch holds the screen or the fight has begun; it blocks both Back and a
    /// second press of the battle button.
    /// </summary>
    private bool isStarting;
    private int draggedHeroId;

    private static GameMode Mode => DynamicValue.Current.curGameMode;
    private static TeamLaunchTB Launch => TeamLaunchTB.Of(Mode);
    private static UserData Player => GameData.userData;

    public void Open(bool isShowOnlyMyTeam)
    {
        this.isShowOnlyMyTeam = isShowOnlyMyTeam;
        // With no opponent to show, as against the guild boss, nothing stands against the team either.
        groupTeamB.Active = formationTeamB.Active = txVersus.Active = !isShowOnlyMyTeam;
    }

    public override void Back()
    {
        if (isStarting) return;
        base.Back();
    }

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled<HeroID>(EventID.BeginDragHero, id => draggedHeroId = (int)id);
        this.ListenWhileEnabled(EventID.EndDragHero, DropHero);
    }

    protected override void OnEnable()
    {
        isStarting = false;
        AcceptsInput = true;
        // Team A comes first and leaves its slots empty; HighlightTeamA fills them last, when the
        // cards it marks exist.
        CreateTeamA();
        CreateTeamB();
        CreateCardHeroes();
        ShowHealth();
        FilterHeroByFaction();
        HighlightTeamA();
    }

    private void CreateTeamA()
    {
        myHeroes = new(Player.challenges.GetSavedTeamTB(Mode));
        var launch = Launch;
        // Heroes that this mode does not admit, or that the player does not own, are dropped from
        // the copy. The list is taken first so that the removals do not touch what the loop walks
        // over.
        foreach (var (id, key) in myHeroes.Select(pair => (pair.Value, pair.Key)).ToList())
        {
            if (!launch.MayPick(id) || !Player.heroes.IsAcquired(id)) myHeroes.Remove(key);
        }

        // SetHero skips a hero who already stands there, so emptying the slots makes
        // HighlightTeamA build the models anew.
        foreach (var slot in slotTeamA) slot.SetHero(HeroSlotPrepareBattle.EMPTY);
    }

    private void CreateTeamB()
    {
        // Emptied before the check for an opponent, so that one from an earlier visit does not
        // stay on the field.
        foreach (var slot in slotTeamB) slot.SetHero(HeroSlotPrepareBattle.EMPTY);
        var teamB = DynamicValue.Current.teamB;
        if (teamB == null) return;
        bool showsHealth = Launch.KeepsWounds;
        foreach (var slot in teamB.slots)
        {
            // Skips places without a hero and indices outside the formation, which would overrun
            // slotTeamB.
            if (slot.heroData is not { } hero || slot.slotIndex is < 0 or >= TeamDataTB.SLOT_COUNT) continue;
            if (GameData.staticData.units.GetHeroData(hero.id) == null) continue;
            slotTeamB[slot.slotIndex].SetHero((int)hero.id, hero.outfitId, HeroLobbyType.PrepareBattleTB, isFacingRight: false);
            // Must follow SetHero, which hides the level and the health bar, and shows them only
            // for a slot that is occupied.
            slotTeamB[slot.slotIndex].ShowInfo(hero.level, (int)hero.quality, hero.hpRemaining, showsHealth);
        }

        txPowerTeamB.Text = $"{teamB.GetBattlePower():n0}";
        btFactionB.Load(teamB);
    }

    private void CreateCardHeroes()
    {
        // Cards are built once and kept when the screen is enabled again; ShowHealth, the filter
        // and HighlightTeamA bring them up to date.
        if (heroCards.Count > 0) return;
        var catalogue = GameData.staticData.units.heroes;
        var heroes = Player.heroes.acquiredHeroes.Values.Where(hero => catalogue.IsPlayable(hero.id, BattleKind.TurnBased));
        foreach (var hero in heroes.OrderByDescending(hero => hero.level).ThenByDescending(hero => hero.quality).ThenBy(hero => hero.id))
        {
            heroCards.Add(groupHeroCards.AddChild(new CardHeroSmall(HERO_CARD_EXTENT)));
            heroCards[^1].Init(hero.id, ClickHeroCard);
        }
    }

    /// <summary>Where heroes bring their wounds, as in the dungeon, each card shows the health that its hero has left.</summary>
    private void ShowHealth()
    {
        var launch = Launch;
        // Null, not a full bar, is passed where the mode does not carry wounds over.
        foreach (var card in heroCards) card.SetHpPercent(launch.KeepsWounds ? launch.HealthOf(card.heroId) : null);
    }

    private void FilterHeroByFaction()
    {
        foreach (var card in heroCards) card.Active = factionFilter.Admits(card.heroId);
        noteNoHeroes.Active = !heroCards.Exists(card => card.Active);
    }

    private void HighlightTeamA()
    {
        var launch = Launch;
        foreach (var slot in slotTeamA)
        {
            int id = myHeroes.GetValueOrDefault(slot.index.ToDictionaryKey(), HeroSlotPrepareBattle.EMPTY);
            // An empty slot has no outfit to look up; the 0 is unused, because SetHero builds no
            // model for EMPTY.
            slot.SetHero(id, id == HeroSlotPrepareBattle.EMPTY ? 0 : Player.heroes.GetUsingOutfit(id), HeroLobbyType.PrepareBattleTB);
            if (id != HeroSlotPrepareBattle.EMPTY && Player.heroes.GetData(id) is { } hero)
            {
                slot.ShowInfo(hero.level, hero.quality, launch.HealthOf(id), launch.KeepsWounds);
            }
        }

        foreach (var card in heroCards) card.Select(myHeroes.ContainsValue(card.heroId));
        var team = GetCurrentTeamData();
        btFactionA.Load(team);
        txPowerTeamA.Text = $"{team.GetBattlePower():n0}";
    }

    /// <summary>The team A that the battle gets; in duels with the VIP level's bonuses against other players.</summary>
    private TeamDataTB GetCurrentTeamData()
    {
        // Without the mode's VIP bonus, or without VIP data, vip is null and both bonuses below
        // add 0.
        var vip = Launch.TakesVipBonus ? VipUtils.GetCurrentVipData() : null;
        var team = new TeamDataTB { isTeamA = true, otherModifiers = Player.GetOtherModifiers() };
        foreach (var slot in slotTeamA)
        {
            if (!myHeroes.TryGetValue(slot.index.ToDictionaryKey(), out int id) || Player.heroes.GetData(id) is not { } hero) continue;
            // Each call builds fresh battle records, so the bonuses are added once however often
            // the team is refreshed.
            var data = new BattleHeroData(hero);
            data.bonusAttackTB += vip?.pvpAttackBonus ?? 0;
            data.bonusHpTB += vip?.pvpHpBonus ?? 0;
            team.slots.Add(new SlotDataTB(slot.index, data));
        }

        return team;
    }

    private void ClickHeroCard(int id)
    {
        if (!Launch.MayPick(id))
        {
            AudioManager.Instance.PlaySfxError();
            return;
        }

        // When no pair matches, FirstOrDefault gives a pair whose Key is null, so the pattern
        // fails and the hero counts as not placed. A match means the click takes the hero off.
        if (myHeroes.FirstOrDefault(pair => pair.Value == id) is { Key: { } key }) myHeroes.Remove(key);
        else if (myHeroes.Count >= TeamDataTB.SLOT_COUNT)
        {
            UIManager.Instance.ShowToastMessage("Team is full!");
            AudioManager.Instance.PlaySfxError();
            return;
        }
        else
        {
            // Takes the lowest free index: with 0, 1 and 3 filled, the hero goes to 2. The count
            // check above is what leaves First something to find.
            int free = Enumerable.Range(0, TeamDataTB.SLOT_COUNT).First(i => !myHeroes.ContainsKey(i.ToDictionaryKey()));
            myHeroes[free.ToDictionaryKey()] = id;
            slotTeamA[free].PlayEffect();
        }

        HighlightTeamA();
    }

    private void ClickHeroModel(int id)
    {
        if (myHeroes.FirstOrDefault(pair => pair.Value == id) is { Key: { } key }) myHeroes.Remove(key);
        HighlightTeamA();
    }

    private void DropHero()
    {
        var target = Array.Find(slotTeamA, slot => slot.Contains(Pointer.Position));
        // The slots still show the team from before the drop, so the origin is found by the hero
        // standing there.
        var origin = Array.Find(slotTeamA, slot => slot.curHeroId == draggedHeroId);
        if (target == null || origin == null || origin == target) return;
        string from = origin.index.ToDictionaryKey(), to = target.index.ToDictionaryKey();
        // Reads the target before overwriting it. With hero 7 in slot 0 dropped on hero 9 in slot
        // 4, 9 moves to 0 and 7 to 4; if slot 4 was empty, slot 0 loses its key. One redraw
        // follows both changes.
        if (myHeroes.TryGetValue(to, out int displaced)) myHeroes[from] = displaced;
        else myHeroes.Remove(from);
        myHeroes[to] = draggedHeroId;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_EQUIP);
        HighlightTeamA();
    }

    private void ClickBtHelp() => UIManager.Instance.LoadUI(UIKey.FACTION_ADVANTAGES);

    private void ClickBtBeginBattle()
    {
        if (isStarting) return;
        if (myHeroes.Count == 0)
        {
            Refuse("Your team needs at least one hero!");
            return;
        }

        var launch = Launch;
        // A missing team and a team without slots are both refused, but modes that need no
        // opponent pass.
        if (launch.NeedsOpponent && DynamicValue.Current.teamB is not { slots.Count: > 0 })
        {
            Refuse("Invalid opponent!");
            return;
        }

        AudioManager.Instance.PlaySfxClick();
        Player.heroes.CheckPowerTeamTB();
        // Stored before Begin, which receives this screen and may call Fight on it.
        DynamicValue.Current.teamA = GetCurrentTeamData();
        launch.Begin(Mode, myHeroes, this);
    }

    /// <summary>
    /// Lets a launch block Back and further presses while it is still deciding; Release gives the
    /// screen back.
    /// </summary>
    void ITeamScreenTB.Hold() => isStarting = true;

    void ITeamScreenTB.Release() => isStarting = false;

    void ITeamScreenTB.Refuse(string message) => Refuse(message);

    void ITeamScreenTB.Fight() => Fight();

    /// <summary>Into the battle behind a fade; when a fade is already under way and takes no other, at once, for it is paid for.</summary>
    private void Fight()
    {
        // Neither flag is cleared here; OnEnable resets both when the screen is next shown.
        isStarting = true;
        AcceptsInput = false;
        void Leave()
        {
            Close();
            this.PostEvent(EventID.BeginBattleTB);
        }

        // FadeToBattle is given Leave to run, while the other branch has to call it and load the
        // mode's scene itself.
        if (!UIManager.Instance.isFading) BattleRoutes.FadeToBattle(Mode, Leave);
        else
        {
            Leave();
            Scene.Load(BattleRoutes.SceneOf(Mode));
        }
    }

    private static void Refuse([Localized] string message)
    {
        UIManager.Instance.ShowToastMessage(message);
        AudioManager.Instance.PlaySfxError();
    }
}
