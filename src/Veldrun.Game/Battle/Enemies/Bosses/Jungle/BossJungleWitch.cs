/*
 * Plugs a summoning special into the shooting loop of CasterBoss, which calls BeginAttackSpecial
 * after enough shots. The summon clip's skill event runs ReleaseSpecialAttack, and its end returns
 * to the loop through CheckStateAttackNext.
 */
namespace Veldrun.Game.Battle;

/// <summary>Mother Toadcap: flies about in her cauldron, hurls hexes and calls up the jungle, one creature to a lane.</summary>
public sealed class BossJungleWitch : CasterBoss
{
    private const int FEWEST_SUMMONS = 4;
    private const int MOST_SUMMONS = 6;
    private const int JUNGLE_KINDS = 5;
    private const float SUMMON_DEPTH = 3;
    private const float LANE_SCATTER = 0.3f;

    public int bonusLevelSharkChild = 30;

    private readonly BossMove summon;

    public BossJungleWitch() : base(Color.Hex(0xFF5CB8), "sfx_toadcap", "sfx_magic") =>
        summon = Learn("summon", CheckStateAttackNext).On(EVENT_SKILL, ReleaseSpecialAttack);

    protected override void BeginAttackSpecial() => Play(summon);

    protected override void AdjustSortingOrder() => SortAsFlying();

    private void ReleaseSpecialAttack()
    {
        PlaySfx("sfx_toadcap_brew");
        CameraController.Instance.AddShake(CameraShakeType.Heavy);
        // The upper bound is left out of the draw, hence the + 1 for four to six creatures. Take
        // fills lanes from the front of the list and stops early if there are fewer.
        foreach (float lane in GameController.lanes.Take(Rand.Rules.Range(FEWEST_SUMMONS, MOST_SUMMONS + 1)))
        {
            // Draws one of five consecutive EnemyID values, so their order in the enum matters.
            var kind = EnemyID.ENEMY_10_JUNGLE_BALANCE_TREE + Rand.Rules.Range(0, JUNGLE_KINDS);
            var spot = new Vector3(lane, Position.Y, 0)
                .Offset(Rand.Rules.Range(-LANE_SCATTER, LANE_SCATTER), Rand.Rules.Range(0, SUMMON_DEPTH));
            Reinforcements.Summon(kind, spot, level + bonusLevelSharkChild, isCounted: false);
            ShowOnGround("boss-1006-circle", spot);
        }
    }
}
