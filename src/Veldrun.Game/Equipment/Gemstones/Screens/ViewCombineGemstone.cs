/*
 * Lets the player choose a gemstone and merge it once or as often as the stock allows. A click in
 * the grid sets curGemstone, and SetInfoCurGemstone redraws the texts, circle and costs from it.
 * Both buttons end in Combine, where Workshop.TryCombine attempts the exchange; on success the
 * grid is reloaded at once and the animation follows.
 */
namespace Veldrun.Game.Equipment;

/// <summary>Turns three free gemstones of a kind, and some gold, into one of the next level.</summary>
public sealed partial class ViewCombineGemstone : BaseUI
{
    private GemstoneData? curGemstone;
    private bool isDoingCombineAnimation;

    protected override void OnEnable()
    {
        ReloadInventory();
        // A merge interrupted by leaving the view must not keep the buttons blocked.
        isDoingCombineAnimation = false;
    }

    private static void ShowCost(CostButton button, int gold) =>
        button.Cost.ShowCost(gold, ItemUtils.GetQuantityHave(ItemType.GOLD) >= gold);

    private void ReloadInventory()
    {
        stashGemstones.Load(GameData.staticData.gemstones.OrderBy(gemstone => gemstone.id),
            (cell, gemstone) => cell.Load(gemstone));
        SetInfoCurGemstone();
    }

    private void OnClickGemstone(GemstoneData gemstone)
    {
        // A second click on the same gemstone clears the choice.
        curGemstone = gemstone == curGemstone ? null : gemstone;
        SetInfoCurGemstone();
    }

    private void SetInfoCurGemstone()
    {
        foreach (var cell in stashGemstones.Shown) cell.Highlight(cell.gemstoneData == curGemstone);
        txName.Text = curGemstone?.GetTitle() ?? Loc.Get("Select a gemstone");
        txDescription.Text = curGemstone?.GetDescriptionAllModes() ?? "";
        txHint.Text = curGemstone is { NextLevel: null }
            ? Loc.Get("This gemstone is at its highest level.")
            : Loc.Get("Three spare gemstones of a kind make one of the next level.");

        // With nothing chosen the comparison is null > 0, which is false.
        var ready = curGemstone?.Combinations > 0 ? curGemstone : null;
        (groupButtons.Active, txHint.Active) = (ready != null, ready == null);
        circle.Show(ready);
        if (ready == null) return;
        ShowCost(btCombine, Workshop.GoldToCombine(ready, 1));
        ShowCost(btCombineAll, Workshop.GoldToCombine(ready, ready.Combinations));
    }

    private void ClickBtCombine()
    {
        TutorialController.Instance.Next();
        Combine(mostTimes: 1);
    }

    private void ClickBtCombineAll() => Combine(int.MaxValue);

    private void Combine(int mostTimes)
    {
        if (isDoingCombineAnimation || curGemstone is not { Combinations: > 0, NextLevel: { } result } gemstone) return;
        // With 4 combinations possible, Combine asks for Math.Min(1, 4) = 1 and Combine All for 4.
        if (!Workshop.TryCombine(gemstone, Math.Min(mostTimes, gemstone.Combinations)))
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GOLD);
            return;
        }
        ReloadInventory();

        isDoingCombineAnimation = true;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_POWER_UP);
        circle.PlayMerge(gemstone);
        After(Wait.RealSeconds(CombineCircle.MERGE_SECONDS), () =>
        {
            isDoingCombineAnimation = false;
            AudioManager.Instance.PlaySfx("sfx_star");
            // The grid lists the whole catalogue, so the result has a cell even if the player
            // owned none before.
            stashGemstones.Shown.First(cell => cell.gemstoneData == result).Pulse();
        });
    }
}
