/*
 * Sends rows of effects down the field from a coroutine and calls arrived once the last row has
 * struck. StartMove reads the starting height once, so where the tree goes afterwards does not
 * bend the line.
 */
namespace Veldrun.Game.Battle;

/// <summary>The tree's line of thorns, one for each defender's place, which hops down the field to the castle.</summary>
public sealed class BossJungleSkill(Action arrived) : Component
{
    private const float START_BELOW_TREE = 0.7f;
    private const float END_BELOW_TURRET = 0.5f;
    private const float TIME_BETWEEN_HOPS = 0.5f;

    public float distanceMove = 1;
    public float timeMove = 0.7f;

    public void StartMove() => StartRoutine(IEUpMove(Position.Y - START_BELOW_TREE));

    private static void ShowRow(string preset, float y, SortingLayer layer, string sfx)
    {
        var castle = GameController.Instance.castle;
        foreach (var place in castle.heroPositions.Append(castle.turretPosition))
            Particles.Spawn(preset, place.Position with { Y = y }, layer: layer);
        AudioManager.Instance.PlaySfx(sfx);
    }

    private IEnumerator<Wait> IEUpMove(float y)
    {
        var battle = GameController.Instance;
        // Without a turret, its place on the castle gives the height.
        float end = (battle.turret?.GetCenterBodyPoint() ?? battle.castle.turretPosition.Position).Y - END_BELOW_TURRET;
        // From 3 with an end of -0.5 and steps of 1, thorns show at 3, 2, 1 and 0, and the impact
        // at -1. distanceMove must be above zero, or the loop would not end.
        while (true)
        {
            ShowRow("boss-1005-thorns", y, SortingLayer.Units, "sfx_gnarlmaw_thorns");
            yield return Wait.Seconds(timeMove);
            y -= distanceMove;
            if (y < end) break;
            yield return Wait.Seconds(TIME_BETWEEN_HOPS);
            CameraController.Instance.AddShake(CameraShakeType.Light);
        }

        ShowRow("boss-1005-impact", y, SortingLayer.Effects, "sfx_boss_slam");
        arrived();
    }
}
