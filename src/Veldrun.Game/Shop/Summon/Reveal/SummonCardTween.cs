namespace Veldrun.Game.Shop;

/// <summary>Deals a card from the portal to its place on the table. The card takes no clicks on the way.</summary>
public static class SummonCardTween
{
    private const float MOVE_DURATION = 0.24f;
    private const float START_SCALE = 0.6f;
    private const float OVERSHOOT = 1.3f;
    private const float APPEAR_DURATION = 0.15f;

    /// <summary>Call it once the layout has placed the card.</summary>
    public static void MoveToSummonPoint(Widget card, Vector3 startPoint, float startRotation, float delay)
    {
        var endPosition = card.Position;
        (card.Position, card.LocalRotation, card.AcceptsInput) = (startPoint, startRotation, false);
        card.SetScale(START_SCALE);
        card.TweenAlpha(1, APPEAR_DURATION);
        Tween.Sequence(card).Wait(delay)
            .Then(card.TweenMove(endPosition + Vector3.UnitY * OVERSHOOT, MOVE_DURATION))
            .Then(card.TweenLocalMove(Vector3.Zero, MOVE_DURATION / 2))
            .With(card.TweenRotate(0, MOVE_DURATION / 2))
            .With(card.TweenScale(1, MOVE_DURATION).Eased(Ease.OutBack))
            .OnComplete(() => card.AcceptsInput = true);
    }
}
