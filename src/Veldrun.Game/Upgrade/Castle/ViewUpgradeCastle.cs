namespace Veldrun.Game.Upgrade;

/// <summary>The view in which the castle gains levels, skills, hero slots and mana.</summary>
public sealed partial class ViewUpgradeCastle(UpgradeOverlays overlays) : BaseUI
{
    private const float FLASH_SCALE = 1.2f;

    /// <summary>The tutorial has the player level the castle until it leaves this level.</summary>
    private const int LAST_TUTORIAL_LEVEL = 9;

    private int levelAtPress;

    private static UserCastleData Saved => GameData.userData.castle;

    private static CastleData castleData => GameData.staticData.units.castle;

    private static string StageGateText => Loc.Format("Complete campaign stage <color=cyan>{0}</color> to unlock new levels.",
        CampaignUtils.GetStageNameId(CastleGrowth.StageRequired));

    protected override void RegisterListeners()
    {
        btLevelUp.Pressed += () => levelAtPress = Saved.level;
        this.ListenWhileEnabled(EventID.AdjustGold, ReloadButtons);
        this.ListenWhileEnabled(EventID.AdjustGem, ReloadButtons);
    }

    protected override void OnEnable() => ReloadAllInfo();

    protected override void OnDisable() =>
        popupUnlockSkill.Active = popupUnlockSlot.Active = popupTeamLevelRequire.Active = false;

    private void ReloadAllInfo()
    {
        foreach (var element in skillElements) element.Load(Saved.level);
        ReloadButtons();
        ReloadStats();
    }

    private void ReloadButtons()
    {
        (btLevelUp.Active, objMaxLevel.Active) = (!CastleGrowth.IsMaxLevel, CastleGrowth.IsMaxLevel);
        var refusal = CastleGrowth.CheckLevelUp();
        btLevelUp.ShowPrice(CastleGrowth.LevelPrice, isOffered: refusal != Refusal.CampaignStage);
        // A level that would be refused looks off, as a hero's does; a tap on it still says why.
        if (refusal != Refusal.None) btLevelUp.Tone = Tone.Disabled;
        txRequireCampaignStage.Text = refusal switch
        {
            Refusal.CampaignStage => StageGateText,
            Refusal.TeamLevel => PopupTeamLevelRequire.Describe(CastleGrowth.TeamLevelRequired),
            _ => "",
        };
        mp.Show(
            Saved.mpLevel, UserCastleData.MAX_MP_LEVEL, level => MathF.Round(castleData.GetMaxMp(level)), CastleGrowth.MpPrice);
        regenMp.Show(
            Saved.regenMpLevel, UserCastleData.MAX_REGEN_MP_LEVEL, castleData.GetMpRegenPerSecond, CastleGrowth.RegenMpPrice);
    }

    private void ReloadStats()
    {
        txLevel.Text = Loc.Format("Level {0}/{1}", Saved.level, GameData.staticData.castleLevelUpCost.gold.Length + 1);
        var stats = StatsUtils.CalculateCastleStats(Saved.level);
        txHealth.Show(stats.maxHp);
        txDefense.Show(stats.defense);
        int slots = Saved.GetAvailableHeroSlots();
        for (int i = 0; i < heroSlots.Length; i++) heroSlots[i].SetLock(i >= slots);
        txNextUnlockSlot.Active = !Saved.IsUnlockAllHeroSlots();
        if (txNextUnlockSlot.Active)
            txNextUnlockSlot.Text = Loc.Format("Unlock next hero slot at lv.{0}", castleData.levelUnlockSlot[slots]);
    }

    private void LevelUp()
    {
        if (Saved.level == LAST_TUTORIAL_LEVEL) TutorialController.Instance.Next();
        switch (CastleGrowth.CheckLevelUp())
        {
            case Refusal.Unavailable: hold.End(); break;
            case Refusal.CampaignStage: hold.Complain(() => UIManager.Instance.ShowRefusal(StageGateText)); break;
            case Refusal.TeamLevel:
                hold.End();
                AudioManager.Instance.PlaySfxError();
                popupTeamLevelRequire.Open(CastleGrowth.TeamLevelRequired);
                break;
            // Gems are only spent by a click, and letting go of a hold that has run up to their level is not one.
            case var _ when (hold.IsHolding || Saved.level != levelAtPress) && CastleGrowth.LevelPrice.Quantity > 0: break;
            case Refusal.Resources: hold.Complain(() => UpgradeUi.ShowShortage(Refusal.Resources)); break;
            // A hold goes on only while a hero or turret waits for the castle, so that it cannot run ahead of them all and
            // leave no gold for them to follow; past that, each level is a click of its own.
            case var _ when (hold.IsHolding || Saved.level != levelAtPress) && !CastleGrowth.HoldsBackAUnit: hold.End(); break;
            case var _ when CastleGrowth.NextSkill is { } skill:
                hold.End();
                popupUnlockSkill.Open(skill, CastleGrowth.LevelPrice, BuyLevel);
                break;
            default: BuyLevel(); break;
        }
    }

    private void BuyLevel()
    {
        int slots = Saved.GetAvailableHeroSlots();
        Report(CastleGrowth.LevelUp(), txLevel);
        if (Saved.GetAvailableHeroSlots() == slots) return;
        hold.End();
        popupUnlockSlot.Open(Saved.GetAvailableHeroSlots());
    }

    private void ClickBtUpgradeMp() => Report(CastleGrowth.UpgradeMp(), mp.txValue);

    private void ClickBtUpgradeRegenMp() => Report(CastleGrowth.UpgradeRegenMp(), regenMp.txValue);

    private void Report(Refusal refusal, Widget changed)
    {
        switch (refusal)
        {
            case Refusal.None:
                ReloadAllInfo();
                changed.Pulse();
                keep.Pulse(0.05f);
                overlays.fxLevelUp.Play(fxUpgradePosition.Position, FLASH_SCALE);
                AudioManager.Instance.PlaySfx(AudioTag.SFX_LEVEL_UP);
                break;
            case Refusal.CastleLevel:
                UIManager.Instance.ShowToastMessage(Loc.Format(
                    "You need upgrade your base to level <color=yellow>{0}</color> first!",
                    CastleGrowth.CastleLevelRequiredForRegen), isLocalize: false);
                break;
            case Refusal.Gems or Refusal.Resources: UpgradeUi.ShowShortage(refusal); break;
        }
    }
}
