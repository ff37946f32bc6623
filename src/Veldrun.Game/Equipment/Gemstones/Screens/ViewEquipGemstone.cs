/*
 * Shows one owned unit at a time with its stats, its sockets and the spare gemstones, and equips
 * or removes them. A change of unit, battle or sockets ends in Reload, which redraws the unit and
 * then the stock. The unit and the battle shown live in static properties kept per run, so
 * LGemstone.OpenFor can set them before the screen opens. Equip and Auto both go through Socket,
 * which compares the sockets before and after to see what was filled.
 */
namespace Veldrun.Game.Equipment;

/// <summary>Steps through the player's units and fills their sockets from the stock of gemstones.</summary>
public sealed partial class ViewEquipGemstone : BaseUI
{
    private readonly List<UserAlly> units = OwnedUnits.All();
    private int curIndexUnit;
    private GemstoneData? curGemstone;

    public static HeroID curHeroID { get => Kept.hero; set => Kept.hero = value; }
    public static TurretID curTurretID { get => Kept.turret; set => Kept.turret = value; }
    /// <summary>The battle whose numbers are shown, in the order of the tabs that switch between them.</summary>
    public static StatsFold viewed { get => Kept.viewed; set => Kept.viewed = value; }

    /// <summary>
    /// Indexed by tab; viewed must hold one of these, or the lookup in SetInfoCurUnit gives -1.
    /// </summary>
    private static readonly StatsFold[] tabBattles = [StatsFold.RealTime, StatsFold.TurnBased];

    private static Memory Kept => PerRun<Memory>.Value;

    /// <summary>There always is one: a player starts with a turret.</summary>
    private UserAlly Unit => units[curIndexUnit];

    /// <summary>
    /// One of the two ids is set and the other is NONE, so the pair tells a hero from a turret.
    /// </summary>
    internal static void Remember(UserAlly unit) =>
        (curHeroID, curTurretID) = unit is UserHero ? ((HeroID)unit.id, TurretID.NONE) : (HeroID.NONE, (TurretID)unit.id);

    protected override void RegisterListeners() => toggleMode.Selected += index =>
    {
        viewed = tabBattles[index];
        Reload(isPlayAnimText: false);
    };

    protected override void OnEnable()
    {
        // If the remembered unit is not found, the index stays where it was, which is 0 on a new
        // view.
        if (OwnedUnits.Find((int)curHeroID, (int)curTurretID) is { } wanted) curIndexUnit = units.IndexOf(wanted);
        Reload(isPlayAnimText: false);
    }

    protected override void OnDisable() => viewed = StatsFold.RealTime;

    private void Reload(bool isPlayAnimText)
    {
        // Must come first: it may set viewed back to real time, and the gemstone description
        // redrawn afterwards reads viewed.
        SetInfoCurUnit(isPlayAnimText);
        ReloadInventory();
    }

    private void ReloadInventory()
    {
        // Sorts the keys as text; OfType then drops any null, and the filter drops gemstones with
        // none free.
        List<GemstoneData> stash = [.. GameData.userData.items.gemstones.Keys.Order(StringComparer.Ordinal)
            .Select(key => GameData.staticData.gemstones.GetData(key.ToDictionaryIntValue()))
            .OfType<GemstoneData>().Where(gemstone => gemstone.QuantityFree > 0)];
        stashGemstones.Load(stash, (element, gemstone) =>
        {
            element.Load(gemstone);
            element.SetAvailableAdd(IsAvailableGemstone(gemstone));
        });
        txNoGemstones.Active = stash.Count == 0;
        SetInfoCurGemstone();
    }

    private bool IsAvailableGemstone(GemstoneData gemstone) => Unit.level >= gemstone.unitLevelRequire;

    private void SetInfoCurUnit(bool isPlayAnimText)
    {
        // Keeps the memory in step with the arrows, so the view can reopen on this unit.
        Remember(Unit);
        // Turret stats are fetched without a choice of battle, so viewed is corrected before the
        // tabs, sockets and stats read it.
        if (Unit is not UserHero) viewed = StatsFold.RealTime;
        toggleMode.Active = Unit is UserHero && StatsUtils.ShowsTurnBasedValues;
        toggleMode.SelectedIndex = Array.IndexOf(tabBattles, viewed);
        foreach (var (i, socket) in usingGemstones.Index()) socket.Load(Unit.GetGemstone(i), viewed);

        var talents = GameData.userData.GetOtherModifiers();
        var (definition, stats) = Unit is UserTurret turret
            ? ((AllyData)turret.staticData, (IBattleStats)new BattleTurretData(turret).GetStats(talents))
            : (((UserHero)Unit).staticData, ((UserHero)Unit).GetBattleHeroData().GetStats(viewed, talents));
        cardUnit.ShowUnit(definition, (Quality)Unit.quality);
        cardUnit.Caption.Text = Loc.Format("<color=white>Level: {0}</color>", Unit.level);
        statSheet.Show(stats, isPlayAnimText);
        // A rolling number that has no text yet shows its value at once.
        if (!isPlayAnimText) txPower.Text = "";
        power.Value = Numbers.Round(stats.GetCombatPower());
    }

    private void SetInfoCurGemstone()
    {
        foreach (var element in stashGemstones.Shown) element.Highlight(element.gemstoneData == curGemstone);
        txName.Text = curGemstone?.GetTitle() ?? Loc.Get("Select a gemstone");
        txDescription.Text = curGemstone?.GetDescription(viewed) ?? "";
        txDescription.Active = curGemstone != null;
        txLevelRequire.Text = Loc.Format("Require Lv.{0}", curGemstone?.unitLevelRequire);
        txLevelRequire.Active = curGemstone != null && !IsAvailableGemstone(curGemstone);
        // The choice can outlast its stock: after the last free one is socketed it stays selected,
        // but the button goes.
        btEquip.Active = curGemstone?.QuantityFree > 0;
    }

    private void OnClickGemstone(GemstoneData gemstone)
    {
        curGemstone = gemstone == curGemstone ? null : gemstone;
        SetInfoCurGemstone();
    }

    private void OnRemoveGemstone(int slotIndex)
    {
        Unit.RemoveGemstone(slotIndex);
        Reload(isPlayAnimText: true);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_UNEQUIP);
    }

    /// <summary>
    /// Adding the count keeps the remainder from going negative: with 4 units, stepping back from 0
    /// gives (0 - 1 + 4) % 4 = 3.
    /// </summary>
    private void StepUnit(int step)
    {
        (curGemstone, curIndexUnit) = (null, (curIndexUnit + step + units.Count) % units.Count);
        Reload(isPlayAnimText: false);
        cardUnit.Pulse(0.06f);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
    }

    private void ClickBtEquip()
    {
        TutorialController.Instance.Next();
        // A gemstone with none free is ignored silently; a full unit and too low a level each get
        // a message.
        if (curGemstone is not { QuantityFree: > 0 } gemstone || !RequireFreeSocket()) return;
        if (IsAvailableGemstone(gemstone)) Socket(() => Unit.AddGemstone(gemstone.id));
        else UIManager.Instance.ShowRefusal(DescribeLevelNeeded(gemstone.unitLevelRequire));
    }

    private string DescribeLevelNeeded(int level) => Unit is UserHero
        ? Loc.Format("Hero needs <color=yellow>level {0}</color> to equip this gemstone", level)
        : Loc.Format("Turret needs <color=yellow>level {0}</color> to equip this gemstone", level);

    /// <summary>
    /// Only a hero's automatic choice is given the battle viewed.
    /// </summary>
    private void ClickBtAutoEquip()
    {
        if (!RequireFreeSocket()) return;
        if (Unit is UserHero hero) Socket(() => hero.AutoEquipGemstones(viewed));
        else Socket(() => ((UserTurret)Unit).AutoEquipGemstones());
    }

    private bool RequireFreeSocket()
    {
        if (Unit.addedGemstones.Count < UserAlly.SOCKET_COUNT) return true;
        UIManager.Instance.ShowRefusal(Unit is UserHero
            ? Loc.Get("Hero can equip maximum 3 gemstones")
            : Loc.Get("Turret can equip maximum 3 gemstones"));
        return false;
    }

    /// <summary>Runs something that fills sockets, and celebrates each one it filled.</summary>
    private void Socket(Action fill)
    {
        // Listed before fill runs, so the check after it has something to compare. If sockets 1
        // and 2 are empty and fill takes only 1, the list shrinks from [1, 2] to [1].
        List<int> sockets = [.. Enumerable.Range(0, UserAlly.SOCKET_COUNT).Where(i => Unit.GetGemstone(i) == GemstoneID.NONE)];
        fill();
        sockets.RemoveAll(i => Unit.GetGemstone(i) == GemstoneID.NONE);
        if (sockets.Count == 0) return;
        // Reload comes before the effects, since each socket draws its flash colour from the
        // gemstone it has loaded.
        Reload(isPlayAnimText: true);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_EQUIP);
        foreach (int i in sockets) usingGemstones[i].ActiveEffect();
    }

    private sealed class Memory
    {
        public HeroID hero = (HeroID)1;
        public TurretID turret;
        public StatsFold viewed = StatsFold.RealTime;
    }
}
