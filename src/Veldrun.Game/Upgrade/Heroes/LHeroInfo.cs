/*
 * Arranges a hero's stage, arrows and panels as a full screen and supplies its ways out. The
 * arrows change the shared curHeroId and reload everything in place, so the same screen serves
 * each hero in turn. Back first offers the step to the overlays and leaves only if they do not
 * take it.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The whole screen for one hero, from which the arrows lead to its neighbours in the hero list.</summary>
public sealed class LHeroInfo() : HeroDetail(new UpgradeOverlays(STAGE_TOP + STAGE_HEIGHT, Space.MARGIN))
{
    /// <summary>
    /// The overlays start where the stage ends, at 114 + 756 = 870, and the shrine is set at the
    /// feet, 114 + 560 = 674.
    /// </summary>
    private const float STAGE_TOP = 114;
    private const float STAGE_HEIGHT = 756;
    private const float FEET = 560;
    private const float MODEL_SCALE = 1.3f;
    private const float ARROWS_FROM_BOTTOM = 130;

    protected override float EvolveSeconds => 2;

    public override void Back()
    {
        if (!Overlays.TakesBack(this)) base.Back();
    }

    public override void Close()
    {
        base.Close();
        TutorialController.Instance.Next();
    }

    protected override Widget Layout()
    {
        modelPosition.SetScale(MODEL_SCALE);
        var frame = Ui.Screen("Hero", Back,
            Stage(STAGE_HEIGHT, FEET, Extent.CELL, StageCorners(),
                Ui.Row(
                    Ui.IconButton("icons/arrow-left").Named("btPrev").OnClick(() => Step(-1)),
                    Ui.Spacer(),
                    Ui.IconButton("icons/arrow-right").Named("btNext").OnClick(() => Step(1))
                ).Docked(Spot.Bottom).Inset(Space.MEDIUM, ARROWS_FROM_BOTTOM)),
            Panels()
        ).WithHeader(ItemPurse.Of(ItemType.GOLD), ItemPurse.Of(ItemType.GEMS).With(purse => purse.IsExact = true));
        frame.Body.Gap = Space.NONE;
        frame.Backdrop.AsShrine(STAGE_TOP + FEET);
        return Ui.Stack(frame, Overlays, popupUnlockOutfit);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        this.PostEvent(EventID.ClosePopupHeroInfo);
    }

    protected override void Leave() => Close();

    private void Step(int direction)
    {
        var order = ViewUpgradeHeroList.sortedHeroIds;
        int place = order.IndexOf(curHeroId);
        // A hero missing from the sorted list has no neighbours, so the arrows do nothing.
        if (place < 0) return;
        // Adding the count keeps the remainder from going negative: from place 0 of 5, a step of
        // -1 gives (0 - 1 + 5) % 5 = 4, the last hero.
        curHeroId = order[(place + direction + order.Count) % order.Count];
        ReloadAllInfo();
    }
}
