/*
 * Keeps the screen in step with the unit by writing everything anew from its current state.
 * ReloadAllInfo, run on enable and when ownership or quality changes, resets the skill, model,
 * names and tabs, and calls ReloadDynamicInfo for what changes more often: stats, skills, buttons
 * and gear. Events and the WatchHoldings routine ask for the narrower reloads where those are
 * enough. A subclass supplies the unit, its stats and its model, and is told through OnReloaded,
 * OnTabChosen and Leave. The tab bar must be laid out before RegisterListeners runs.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>
/// All that the screens of one hero and one turret share: the unit on its dais, its skills and stats, and every way to grow and
/// equip it. A subclass says which unit it is and arranges the parts.
/// </summary>
public abstract partial class AllyDetail(UpgradeOverlays overlays) : BaseUI
{
    private const int NO_SKILL = -1;

    /// <summary>
    /// The stats of the last reload, kept so that the info button opens the same numbers as the
    /// tiles show.
    /// </summary>
    private IBattleStats curStats = new Stats();
    private int curSkillIndex = NO_SKILL;

    protected UpgradeOverlays Overlays => overlays;

    protected abstract AllyGrowth Unit { get; }

    /// <summary>The battle whose stats and skills are shown.</summary>
    protected StatsFold viewed { get; set; } = StatsFold.RealTime;

    protected virtual OutfitData? ViewedOutfit => null;

    /// <summary>Whether the unit can be tried out in a real-time battle.</summary>
    protected virtual bool HasTrial => true;

    protected virtual UpgradeTab curTab { get; set; }

    private static bool HasGemstones => GameData.userData.campaign.HasReached(GameConfig.Instance.stageUnlockGemstone);

    protected override void RegisterListeners()
    {
        tabs.Selected += OnSwitchTab;
        this.ListenWhileEnabled(EventID.ClosePopupGemstone, ReloadDynamicInfo);
        this.ListenWhileEnabled(EventID.BuyOfferSuccess, ReloadDynamicInfo);
        this.ListenWhileEnabled(EventID.ForgeGear, ReloadEquipment);
        this.ListenWhileEnabled<int>(EventID.EquipGear, OnEquipGear);
        this.ListenWhileEnabled<int>(EventID.ReplaceGear, OnEquipGear);
        this.ListenWhileEnabled<int>(EventID.UnequipGear, OnUnequipGear);
    }

    protected override void OnEnable()
    {
        ReloadAllInfo();
        StartRoutine(WatchHoldings());
    }

    protected abstract IBattleStats CalculateStats();

    /// <summary>Stands the unit on <see cref="modelPosition"/>.</summary>
    protected abstract void ReloadModel();

    protected abstract void PrepareTrial();

    /// <summary>For whatever else shows the unit, such as its card.</summary>
    protected virtual void OnReloaded() { }

    /// <summary>Runs before the player is taken somewhere else.</summary>
    protected virtual void Leave() { }

    protected virtual void OnTabChosen(UpgradeTab tab) { }

    protected void ReloadAllInfo()
    {
        ResetCurSkill();
        ReloadModel();
        ReloadStaticInfo();
        ReloadDynamicInfo();
        ReloadTabs();
    }

    protected void ReloadDynamicInfo()
    {
        // A hidden screen skips the work, and OnReloaded with it; OnEnable reloads everything when
        // it shows again.
        if (!ActiveInHierarchy) return;
        ReloadStats();
        foreach (var button in skillButtons) button.Load(Unit, viewed, ViewedOutfit);
        ReloadButtons();
        ReloadEquipment();
        // Comes last, so that an override sees the screen already up to date.
        OnReloaded();
    }

    protected void ResetCurSkill()
    {
        overlays.popupDescriptionSkill.Active = false;
        HighlightSkill(NO_SKILL);
    }

    /// <summary>Summons and shops open on top of this screen, and can bring the unit itself or what it needs.</summary>
    private IEnumerator<Wait> WatchHoldings()
    {
        var top = UIManager.Instance.TopUI;
        while (true)
        {
            yield return Wait.Tick;
            // Any change of the top screen counts, whether one has opened or closed.
            if (top == UIManager.Instance.TopUI) continue;
            top = UIManager.Instance.TopUI;
            // The panel still tells whether the unit was owned at the last reload. If it was
            // hidden and Owned is now set, the unit was gained meanwhile, and the tabs and static
            // texts must change too.
            if (progressPanel.Active != (Unit.Owned != null)) ReloadAllInfo();
            else ReloadDynamicInfo();
        }
    }

    private void ReloadStaticInfo()
    {
        var (definition, quality) = (Unit.Definition, Unit.QualityData);
        (txName.Text, txQualityName.Text) = (definition.DisplayName, quality.GetQualityName());
        txName.Color = txQualityName.Color = quality.textColor;
        icTier.Show(definition.tier);
        btTrial.Active = HasTrial;
        stars.Show(Unit.Quality);
        (icFaction.Sprite, btFaction.Active) = (definition.factionData.icon, definition.factionType != FactionType.NONE);
        // The pattern matches only heroes with an attribute, so other units hide the button and
        // their icon is not read.
        btAttribute.Active = definition is HeroData { attributeType: not AttributeType.NONE };
        if (btAttribute.Active) icAttribute.Sprite = definition.attributeData.icon;
    }

    private void ReloadStats()
    {
        curStats = CalculateStats();
        txLevel.Text = $"{Unit.Level}/{Unit.QualityData.maxLevelUpgrade}";
        // The cast keeps this from being a whole-number division: level 30 of 60 fills the bar to
        // 0.5.
        levelBar.Value = (float)Unit.Level / Unit.QualityData.maxLevelUpgrade;
        txPower.Value = Numbers.Round(curStats.GetCombatPower());
        mainStats.Show(curStats);
    }

    private void ReloadTabs()
    {
        bool isOwned = Unit.Owned != null;
        // The info tab holds the unlock panel, so a unit not owned is sent there and its tab bar
        // is hidden. The gemstone tab gives way likewise until the campaign has unlocked it.
        if (!isOwned || (curTab == UpgradeTab.GEMSTONES && !HasGemstones)) curTab = UpgradeTab.INFO;
        (tabs.Active, TabOf(UpgradeTab.GEMSTONES).Active) = (isOwned, HasGemstones);
        // curTab is set first, so if this raises Selected, OnSwitchTab finds the same index and
        // returns.
        tabs.SelectedIndex = (int)curTab;
        ShowTabView();
    }

    /// <summary>
    /// Relies on the values of UpgradeTab following the order in which Panels creates the tabs and
    /// their views.
    /// </summary>
    private Tab TabOf(UpgradeTab tab) => tabs.Tabs[(int)tab];

    private void OnSwitchTab(int index)
    {
        if (index == (int)curTab) return;
        curTab = (UpgradeTab)index;
        ShowTabView();
        ResetCurSkill();
        OnTabChosen(curTab);
    }

    private void ShowTabView()
    {
        foreach (var (i, view) in tabViews.Index()) view.Active = i == (int)curTab;
    }

    private void OnClickSkill(int index)
    {
        // A second tap on the highlighted skill closes its description, and a tap on an index
        // without a skill clears whatever was open.
        if (index == curSkillIndex || SkillSlot.Of(Unit, index, viewed) is not { } slot) ResetCurSkill();
        else
        {
            HighlightSkill(index);
            overlays.popupDescriptionSkill.Open(slot, closed: () => HighlightSkill(NO_SKILL));
        }
    }

    /// <summary>
    /// NO_SKILL is -1, which equals no button's index, so passing it turns every highlight off.
    /// </summary>
    private void HighlightSkill(int index)
    {
        curSkillIndex = index;
        foreach (var (i, button) in skillButtons.Index()) button.Highlight(i == index);
    }

    private void ClickBtInfoStats() => UIManager.Instance.LoadUI<LInfoStats>(UIKey.INFO_STATS)?.Open(curStats);

    private void ClickBtFaction() => UIManager.Instance.ShowTooltips(Unit.Definition.factionData.GetDescription());

    private void ClickBtAttribute() =>
        UIManager.Instance.ShowTooltips(Unit.Definition.attributeData.GetDescription(), Align.Center);

    private void ClickBtTrial()
    {
        // Must come first: the game mode is read on the next line, after a subclass has had its
        // chance to set it.
        PrepareTrial();
        BattleRoutes.FadeToBattle(DynamicValue.Current.curGameMode, Leave);
    }

    private static void OpenChestDetail() => UIManager.Instance.OpenPopupChestDetail(ChestDetailType.HEROES);
}
