/*
 * Carries out the taps that level, evolve, reset and unlock the shown unit. A handler asks the
 * unit to act and gets a Refusal back; only Refusal.None goes on to reload the screen and play the
 * effects. LevelUp sorts its refusals itself and answers some through the held button, while the
 * others pass theirs to Accepts, which leads the player to what is lacking. ReloadButtons runs
 * within each ReloadDynamicInfo and chooses between the progress and unlock panels.
 */
namespace Veldrun.Game.Upgrade;

// Levelling, evolving, resetting and unlocking: the rules decide, and this tells the player.
public abstract partial class AllyDetail
{
    private const float DOUBLE_CLICK_SECONDS = 0.5f;

    protected abstract AllyTexts Texts { get; }

    protected virtual float EvolveSeconds => 2.5f;

    /// <summary>Whether the fragments an evolution takes are written with their thousands marked, as 1,500/60.</summary>
    protected virtual bool MarksFragmentThousands => false;

    /// <summary>
    /// Runs after each level gained, once the screen already shows the new level.
    /// </summary>
    protected virtual void OnLevelGained() { }

    /// <summary>
    /// Runs on every tap of Evolve, before the check, so also when the evolution is then refused.
    /// </summary>
    protected virtual void OnClickEvolve() { }

    private void ReloadButtons()
    {
        var owned = Unit.Owned;
        (progressPanel.Active, unlockPanel.Active) = (owned != null, owned == null);
        if (owned == null) unlockPanel.Show(Unit);
        else progressPanel.Show(Unit, Texts, MarksFragmentThousands);
        // Null fails the pattern too, so the reset is hidden both for a unit not owned and for one
        // at level 1.
        btResetLevel.Active = owned is { level: > 1 };
        TabOf(UpgradeTab.INFO).Dot.Active = Unit.CheckEvolve() == Refusal.None;
    }

    private void LevelUp()
    {
        TutorialController.Instance.Next();
        // This is the control that repeats LevelUp while the button is held, so Complain and End
        // act on the press in progress.
        var hold = progressPanel.Hold;
        switch (Unit.LevelUp())
        {
            case Refusal.None:
                ReloadDynamicInfo();
                txLevel.Pulse();
                overlays.fxLevelUp.Play(modelPosition.Position, 1);
                OnLevelGained();
                AudioManager.Instance.PlaySfx(AudioTag.SFX_LEVEL_UP);
                break;
            case Refusal.CastleLevel: hold.Complain(OfferCastle); break;
            case Refusal.TeamLevel:
                // Loc.Format has already translated and filled in the text, so the toast must not
                // look it up as a key.
                UIManager.Instance.ShowToastMessage(Loc.Format("You need at least {0} other heroes <color=yellow>Lv.{1}</color>",
                    Texts.OtherHeroes, Unit.TeamLevelRequired), isLocalize: false);
                break;
            case Refusal.Resources: hold.Complain(() => UpgradeUi.ShowShortage(Refusal.Resources)); break;
        }

        // Checked after a success as well: the level that reaches the cap ends the hold, so it
        // does not repeat into a step that cannot be taken.
        if (Unit.IsAtCap) hold.End();
    }

    private void OfferCastle()
    {
        AudioManager.Instance.PlaySfxError();
        UIManager.Instance.ShowNotice(Texts.AskCastle, labelYes: "Upgrade Base", yesCallback: () =>
        {
            Leave();
            HomeManager.Instance.OpenUpgrade(MenuUpgradeType.CASTLE);
        });
    }

    private void ClickBtEvolve()
    {
        OnClickEvolve();
        var unit = Unit;
        // Checked before the effect so that a refused evolution plays nothing. Evolve itself runs
        // only when the effect calls back, and its own verdict is checked again there.
        if (!Accepts(unit.CheckEvolve())) return;
        overlays.fxEvolve.Play(unit.Definition, unit.Quality, EvolveSeconds, () =>
        {
            if (!Accepts(unit.Evolve())) return;
            // A full reload, because the name's colour, the quality and the stars are written only
            // by ReloadStaticInfo.
            ReloadAllInfo();
            stars.Pulse(0.6f);
            AudioManager.Instance.PlaySfx(AudioTag.SFX_EVOLVE_SUCCESS);
        });
    }

    private void ClickBtResetLevel()
    {
        var unit = Unit;
        overlays.popupConfirmResetLevel.Open(unit.ResetRefund, () =>
        {
            if (!Accepts(unit.ResetLevel())) return;
            ReloadDynamicInfo();
            UIManager.Instance.ShowToastMessage("Reset level successful");
            AudioManager.Instance.PlaySfx(AudioTag.SFX_DOWN_GRADE);
        });
    }

    private void ClickBtUnlockByFragments() => ReportUnlock(Unit.UnlockByFragments());

    private void ClickBtBuyByGems()
    {
        var unit = Unit;
        int price = unit.Definition.priceGems;
        // A shortage is told before the question is asked; on Yes, UnlockByGems gives its own
        // verdict to ReportUnlock.
        if (!Accepts(Price.InGems(price).IsAffordable ? Refusal.None : Refusal.Resources)) return;
        UIManager.Instance.ShowNotice(
            Loc.Format("Spend <color=cyan>{0:n0} gems</color> for {1}?", price, unit.Definition.DisplayName),
            isLocalizeContent: false, yesCallback: () => ReportUnlock(unit.UnlockByGems()));
    }

    private void ClickBtViewAds()
    {
        var unit = Unit;
        // The ad that completes the count does not unlock the unit: it turns the button to Claim,
        // and the next tap comes through here.
        if (unit.HasSeenEnoughAds) ReportUnlock(unit.UnlockByAds());
        else
        {
            RewardedVideo.Show(unit.AdPlacement, () =>
            {
                unit.CountAd();
                ReloadDynamicInfo();
                unlockPanel.PulseAds();
            });
        }
    }

    private void ReportUnlock(Refusal refusal)
    {
        if (!Accepts(refusal)) return;
        ReloadAllInfo();
        // The level-up button has appeared under the pointer, where the second half of a double click would land.
        UIManager.Instance.ActiveShield(true, DOUBLE_CLICK_SECONDS);
        modelPosition.Burst("confetti");
        AudioManager.Instance.PlaySfx(AudioTag.SFX_PURCHASE_SUCCESS);
        UIManager.Instance.ShowToastMessage(Texts.Unlocked);
    }

    /// <summary>Tells the player of a refusal; a lack of fragments leads to where they can be had.</summary>
    private static bool Accepts(Refusal refusal)
    {
        // Refusals other than these three return false without a word to the player.
        if (refusal == Refusal.Fragments) OpenChestDetail();
        else if (refusal is Refusal.Resources or Refusal.Gems) UpgradeUi.ShowShortage(refusal);
        return refusal == Refusal.None;
    }
}
