/*
 * Shows a combination as material icons around their result and animates the merge. Layout builds
 * the medallions, Show swaps their sprites, and PlayMerge sends temporary copies to the centre
 * before Reveal pops up the result. Because the flight uses copies, the caller may change the
 * standing icons while it runs. Stock and gold are not touched here.
 */
namespace Veldrun.Game.Equipment;

/// <summary>The circle in which three gemstones stand around the one that they become.</summary>
internal sealed class CombineCircle : View
{
    public const float MERGE_SECONDS = 0.3f;

    private const float RADIUS = 112;

    private readonly Picture[] materials = new Picture[StaticValue.GEMSTONE_REQUIRE_COMBINE];
    private Picture nextLevelGemstone = null!;
    private Widget centre = null!;

    /// <summary>Null empties it.</summary>
    public void Show(GemstoneData? gemstone)
    {
        foreach (var material in materials) material.Sprite = gemstone?.icon;
        nextLevelGemstone.Sprite = gemstone?.NextLevel?.icon;
    }

    /// <summary>Lets three of a gemstone rush together and the next level rise out of the flash.</summary>
    public void PlayMerge(GemstoneData gemstone)
    {
        for (int i = 0; i < materials.Length; i++)
        {
            var flier = AddChild(Ui.Icon(gemstone.icon).Pinned(Spot.Center));
            flier.LocalPosition = PlaceOf(i);
            flier.TweenLocalMove(Vector3.Zero, MERGE_SECONDS).Eased(Ease.InBack).Unscaled().OnComplete(flier.Destroy);
        }
        // Timed to the fliers' landing. The gemstone must have a next level, which
        // ViewCombineGemstone checks before it calls.
        Tween.After(MERGE_SECONDS, () => Reveal(gemstone.NextLevel!), this).Unscaled();
    }

    protected override Widget Layout() => Ui.Stack(
    [
        Ui.Icon("ui/gem-circle", Extent.SHOWPIECE).With(new AutoRotate { speed = 8 }),
        centre = Ui.Medallion(nextLevelGemstone = Ui.Icon(null), Extent.LARGE).At(Spot.Center),
        .. Enumerable.Range(0, materials.Length).Select(i =>
            Ui.Medallion(materials[i] = Ui.Icon(null), Extent.CELL - Space.MEDIUM).At(Spot.Center)
                .With(m => m.LocalPosition = PlaceOf(i))),
    ]);

    /// <summary>
    /// Spreads the places evenly: with three materials the angles are 0, 120 and 240 degrees, each
    /// 112 units from the centre.
    /// </summary>
    private static Vector3 PlaceOf(int index) => Angles.Direction(index * 360f / StaticValue.GEMSTONE_REQUIRE_COMBINE) * RADIUS;

    private void Reveal(GemstoneData result)
    {
        // The timer may fire after the circle has stopped running, when there is nothing left to
        // animate.
        if (!IsRunning) return;
        centre.Pulse();
        this.Burst("gem-flash", 1.3f, result.typeData.textColor);
        var prize = AddChild(Ui.Icon(result.icon, Extent.HUGE).Pinned(Spot.Center));
        prize.PopIn();
        prize.TweenAlpha(0, 0.25f).Delayed(0.6f).Unscaled().OnComplete(prize.Destroy);
    }
}
