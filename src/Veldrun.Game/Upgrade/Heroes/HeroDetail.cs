/*
 * Adds hero behaviour to the shared unit screen by overriding its hooks. The selected hero, the
 * viewed outfit and the viewed kind of battle together decide the stats, so a change to any of
 * them must be followed by a reload. ReloadModel lays out the outfit buttons and shows the outfit
 * in use, while clicks and purchases go on through ViewOutfit or a full reload. A derived screen
 * must place StageCorners in its layout before it is enabled, because OnEnable uses the toggles
 * made there.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>What both screens of a hero add to those of any unit: outfits, and the figures of turn-based battles.</summary>
public abstract class HeroDetail(UpgradeOverlays overlays) : AllyDetail(overlays)
{
    private readonly List<ButtonSelectOutfit> listButtonOutfit = [];
    private readonly Row groupButtonOutfit = Ui.Row().Gapped(Space.SMALL).At(Spot.BottomLeft).Inset(Space.SMALL, Space.MEDIUM);
    private KitToggle[] toggleMode = [];
    private ElementArtifactEquipped? artifactSlot;
    /// <summary>
    /// Kept between reloads and replaced only when the hero's definition changes.
    /// </summary>
    private HeroLobby? heroModel;
    /// <summary>
    /// The outfit on show, which may be one the player does not own. Stats and trial follow this
    /// one, not the one worn.
    /// </summary>
    private int viewingOutfitId;

    /// <summary>
    /// Held in the current UpgradeSelection and not in this screen, so setting it changes the
    /// selection for whatever else reads it.
    /// </summary>
    public static int curHeroId
    {
        get => UpgradeSelection.Current.heroId;
        set => UpgradeSelection.Current.heroId = value;
    }

    protected PopupUnlockOutfit popupUnlockOutfit { get; } = new PopupUnlockOutfit().Hidden();

    /// <summary>
    /// Made afresh on each read, so it follows curHeroId without being reset.
    /// </summary>
    protected override HeroGrowth Unit => new(curHeroId);

    protected override AllyTexts Texts => AllyTexts.Hero;

    protected override OutfitData? ViewedOutfit => Unit.Definition.GetOutfitData(viewingOutfitId);

    protected override bool HasTrial => GameData.staticData.units.heroes.IsPlayable(curHeroId, BattleKind.RealTime);

    /// <summary>The outfits and the switch between the kinds of battle, for the corners of the stage.</summary>
    protected Widget StageCorners()
    {
        // The campaign toggle has to stay first, since OnEnable turns on index 0 to match
        // StatsFold.RealTime.
        toggleMode =
        [
            ModeToggle("Campaign", "icons/flag", "toggleModeCampaign", StatsFold.RealTime),
            ModeToggle("Arena", "icons/arena", "toggleModeTB", StatsFold.TurnBased),
        ];
        _ = new ToggleGroup(toggleMode);
        return Ui.Stack(groupButtonOutfit, Ui.Row(toggleMode).Gapped(Space.TINY).At(Spot.BottomRight));
    }

    protected override void RegisterListeners()
    {
        base.RegisterListeners();
        this.ListenWhileEnabled<OutfitData>(EventID.BuyOutfitSuccess, OnBuyOutfit);
        // These events carry a number that is not needed here; those in the next loop carry
        // nothing, hence two loops for the same reload.
        foreach (var change in (EventID[])[EventID.EquipArtifact, EventID.UnequipArtifact, EventID.SummonArtifact,
                     EventID.ClaimArtifactGuarantee])
            this.ListenWhileEnabled<int>(change, _ => ReloadDynamicInfo());
        foreach (var change in (EventID[])[EventID.LevelUpArtifact, EventID.DismantleArtifact, EventID.UnlockArtifact])
            this.ListenWhileEnabled(change, ReloadDynamicInfo);
    }

    protected override void OnEnable()
    {
        (viewed, curTab) = (StatsFold.RealTime, UpgradeTab.INFO);
        // The viewed battle is already RealTime here, so OnSwitchBattle returns at once and does
        // not reload before the base class has been enabled.
        toggleMode[0].IsOn = true;
        foreach (var toggle in toggleMode) toggle.Active = StatsUtils.ShowsTurnBasedValues;
        base.OnEnable();
    }

    protected override void OnDisable() => popupUnlockOutfit.Active = false;

    protected override IBattleStats CalculateStats() => Unit.GetStats(viewingOutfitId, viewed);

    protected override void ReloadModel()
    {
        // Outfit 0 stands first for every hero, so a hero with no others has a list of one and the
        // whole row is hidden.
        int[] outfits = [0, .. Unit.Definition.outfits.Select(outfit => outfit.id)];
        groupButtonOutfit.Active = outfits.Length > 1;
        // Buttons are only added, and spare ones are switched off. After a hero with 3 entries,
        // one with 2 reuses the first two and hides the third.
        while (listButtonOutfit.Count < outfits.Length)
            listButtonOutfit.Add(groupButtonOutfit.AddChild(new ButtonSelectOutfit()));
        foreach (var (i, button) in listButtonOutfit.Index())
        {
            button.Active = i < outfits.Length;
            if (button.Active) button.Load(curHeroId, outfits[i], ClickBtOutfit);
            button.Name = $"btOutfit{i}";
        }

        ViewOutfit(Unit.Roster.GetUsingOutfit(curHeroId));
    }

    protected override void PrepareTrial() => Trial.PrepareHero(curHeroId, viewingOutfitId);

    protected override Widget ArtifactSlot() => artifactSlot = new ElementArtifactEquipped(SLOT_BESIDE_ARTIFACT);

    protected override void ReloadArtifact() => artifactSlot?.Show(Unit.Owned as UserHero);

    /// <summary>
    /// A hero the player does not own has nothing to equip, so the result is an empty list.
    /// </summary>
    protected override List<GemstoneID> SocketBestGemstones() => Unit.Owned?.AutoEquipGemstones(viewed) ?? [];

    protected override void OnLevelGained() => heroModel?.Intro();

    protected override void OnClickEvolve() => TutorialController.Instance.Next();

    protected override void OnTabChosen(UpgradeTab tab)
    {
        if (tab == UpgradeTab.GEMSTONES) TutorialController.Instance.Next();
    }

    private KitToggle ModeToggle([Localized] string key, Sprite icon, string name, StatsFold battle)
    {
        var toggle = new KitToggle(Ui.Column(Ui.Icon(icon, 36), Ui.Text(key, Lettering.Tiny)).Gapped(-Space.SMALL)).Sized(92, 68);
        (toggle.Face.Background, toggle.Face.Padding) =
            ("ui/button-chrome", new Insets(Space.SMALL, 0, Space.SMALL, Space.SMALL));
        toggle.Name = name;
        toggle.Changed += isOn =>
        {
            toggle.Face.Background = isOn ? "ui/button-battle" : "ui/button-chrome";
            // The toggle being turned off only repaints itself; the one turned on picks the
            // battle.
            if (isOn) OnSwitchBattle(battle);
        };
        return toggle;
    }

    private void OnSwitchBattle(StatsFold battle)
    {
        if (viewed == battle) return;
        viewed = battle;
        ResetCurSkill();
        ReloadDynamicInfo();
    }

    private void ViewOutfit(int outfitId)
    {
        viewingOutfitId = outfitId;
        foreach (var button in listButtonOutfit) button.SetHighlight(button.outfitId == outfitId);
        // On first use the missing model also counts as different, so one is created here. A mere
        // change of outfit keeps the model and only initialises it again.
        if (heroModel?.heroData != Unit.Definition)
        {
            heroModel?.Destroy();
            heroModel = new HeroLobby(Unit.Definition).Pinned(Spot.Bottom);
        }

        heroModel.InitModel(HeroLobbyType.HeroInfo, modelPosition, clickAction: null, isFacingRight: true, outfitId);
    }

    /// <summary>An owned outfit is put on. Any other is tried on by the first click, and explained by the second.</summary>
    private void ClickBtOutfit(int outfitId)
    {
        Unit.Owned?.SetOutfit(outfitId);
        if (outfitId != viewingOutfitId)
        {
            ViewOutfit(outfitId);
            // The stats are calculated for the viewed outfit, so they are reloaded after it has
            // changed.
            ReloadDynamicInfo();
        }
        else if (!Unit.Roster.IsAcquiredOutfit(curHeroId, outfitId)) popupUnlockOutfit.Open(ViewedOutfit);
    }

    private void OnBuyOutfit(OutfitData outfit)
    {
        // The event is raised for whichever hero the outfit belongs to, and only the hero on show
        // concerns this screen.
        if ((int)outfit.hero != curHeroId) return;
        Unit.Owned?.SetOutfit(outfit.id);
        ReloadAllInfo();
    }
}
