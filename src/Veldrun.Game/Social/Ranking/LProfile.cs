/*
 * Shows another player's arena entry in a popup and starts a spar against their team. Show turns
 * away entries that can't be opened, loads the popup through UIManager and passes the entry to
 * Open, which fills the widgets and presents them last. Open also keeps the team, which
 * ClickBtSpar later puts into the current run before it opens the battle preparation screen.
 */
namespace Veldrun.Game.Social;

/// <summary>Another player's arena card: picture, name, talents, their defending team with its power, and a friendly spar against it.</summary>
public sealed class LProfile : BaseUI
{
    private const float SLOT_WIDTH = 104;
    private const float SLOT_HEIGHT = 112;

    private readonly CellAvatar cellAvatar = new(Claims.CELL);
    private readonly ObjVip objVip = new() { Enabled = false };
    /// <summary>
    /// A view's position here equals the slotIndex of the team slot it shows. The empty callback
    /// makes the slots display only.
    /// </summary>
    private readonly HeroSlotPrepareBattle[] slots =
        [.. Enumerable.Range(0, TeamDataTB.SLOT_COUNT).Select(i => new HeroSlotPrepareBattle(i, _ => { }).Sized(SLOT_WIDTH, SLOT_HEIGHT))];

    private Label txName = null!;
    private Label txTalent = null!;
    private IconLabel txArenaPower = null!;
    private string fbId = "";
    /// <summary>
    /// The defending team of the entry last opened, kept for ClickBtSpar; null until Open has read
    /// one.
    /// </summary>
    private TeamDataTB? teamData;

    /// <summary>Opens the profile of another player's entry; the player's own and one without an id open nothing.</summary>
    public static void Show(PlayerArenaData? entry)
    {
        if (entry == null || string.IsNullOrEmpty(entry.id) || entry.id == FbController.Instance.GetID()) return;
        (UIManager.Instance.LoadUI(UIKey.PROFILE) as LProfile)?.Open(entry);
    }

    public void Open(PlayerArenaData arenaData)
    {
        fbId = arenaData.id ?? "";
        // Show has already refused an empty id, but Open is public and can be called without it.
        if (fbId.Length == 0)
        {
            Active = false;
            return;
        }

        // An exception while the entry is read is logged and hides the popup, so a half-filled
        // profile is not presented.
        try
        {
            cellAvatar.SetInfoFacebookUser(fbId, arenaData.avatarId, arenaData.frameId);
            objVip.LoadVipByPoint(arenaData.vipPoints);
            txName.Text = arenaData.nickName ?? "";
            txTalent.Text = $"{arenaData.GetTalentLevels()}";
            teamData = arenaData.TeamOf(isTeamA: false);
            // The loop below touches only slots that hold a hero, so heroes of a profile opened
            // earlier would remain without this.
            foreach (var slot in slots) slot.SetHero(HeroSlotPrepareBattle.EMPTY);
            foreach (var slot in teamData.slots)
            {
                // An index outside the array would throw and lose the whole profile to the catch;
                // skipping it costs one hero.
                if (slot.heroData is not { } hero || slot.slotIndex is < 0 or >= TeamDataTB.SLOT_COUNT) continue;
                // A hero that the static data doesn't know leaves its slot empty.
                if (GameData.staticData.units.GetHeroData(hero.id) == null) continue;
                slots[slot.slotIndex].SetHero((int)hero.id, hero.outfitId, HeroLobbyType.Profile, isFacingRight: false);
                slots[slot.slotIndex].ShowInfo(hero.level, (int)hero.quality, 1, isShowHp: false);
            }

            txArenaPower.Text = $"{teamData.GetBattlePower():n0}";
            // The opponent's name enters the run here already; ClickBtSpar adds only the team and
            // the mode.
            DynamicValue.Current.userNameOpponent = arenaData.nickName ?? "";
            Present();
        }
        catch (Exception e)
        {
            DebugCustom.LogError($"[Profile] {e.Message}");
            Active = false;
        }
    }

    /// <summary>
    /// The slots stand in two columns: 0 and 1 in the first, those from 2 on in the second.
    /// </summary>
    protected override Widget Layout() => Ui.Popup("Profile", Back,
        Ui.Row(
            Ui.Stack(cellAvatar, objVip.Pinned(Spot.BottomRight, Space.MEDIUM).With(vip => vip.SetScale(0.7f))).At(Spot.Center),
            Ui.Column(
                txName = Ui.Text(Lettering.Heading).Literal().Left().Named("txName"),
                Ui.Row(Ui.Icon("icons/talent", Extent.TINY), Ui.Text("Talents", Lettering.Label),
                    txTalent = Ui.Text(Lettering.Label).Named("txTalent")).Gapped(Space.TINY).Justified(Align.Start)
            ).Gapped(Space.TINY).Fills()),
        Ui.Panel(Surface.Well,
            txArenaPower = Ui.Pill("icons/power", Lettering.Heading.Gold).Named("txArenaPower"),
            Ui.Row(Ui.Column(slots[..2]).Gapped(Space.LARGE), Ui.Column(slots[2..]).Gapped(Space.SMALL)).Gapped(Space.NONE)
        ).Gapped(Space.SMALL).Padded(Space.SMALL),
        Ui.Button("Spar", Tone.Battle, "icons/swords").Named("btSpar").OnClick(ClickBtSpar));

    private void ClickBtSpar()
    {
        var run = DynamicValue.Current;
        run.teamB = teamData;
        if (teamData == null) return;
        Close();
        // Set before the screen opens, so the mode is in place by the time the screen loads.
        run.curGameMode = GameMode.SPAR;
        if (HomeManager.OpenScreen(UIKey.PREPARE_BATTLE_TB) is LPrepareBattleTB screen) screen.Open(isShowOnlyMyTeam: false);
    }
}
