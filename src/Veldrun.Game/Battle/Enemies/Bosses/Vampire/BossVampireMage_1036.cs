/*
 * Adds a bat portal to the hand shots and the choice inherited from MageBoss. The summoning move's
 * event shows the portal and starts the routine that lets the bats out one by one; the end of the
 * move closes the portal and starts the next walk. The routine keeps its own time, so timeSpawn
 * should fit the rest of the animation.
 */
namespace Veldrun.Game.Battle;

/// <summary>Countess Vespera: throws flames from either hand, and opens a portal out of which bats pour.</summary>
public sealed class BossVampireMage_1036 : MageBoss
{
    private const int FEWEST_BATS = 5;
    private const int MOST_BATS = 7;
    private const int BAT_LEVELS_LOWER = 50;
    private const float BAT_SCATTER = 1;
    private const string PORTAL = "portal";

    public float timeSpawn = 3.3f;

    private readonly BossMove summon;
    private BossAura objFxBlackHold = null!;

    public BossVampireMage_1036() : base(Color.Hex(0xFF5CB8), "sfx_vespera", "sfx_magic") =>
        summon = Learn("summon", ClosePortal).On(EVENT_SKILL, () =>
        {
            objFxBlackHold.Show();
            // Five to seven bats, as the upper bound is exclusive.
            StartRoutine(IESpawnEnemy(Rand.Rules.Range(FEWEST_BATS, MOST_BATS + 1)));
        });

    protected override void OnCreate()
    {
        base.OnCreate();
        objFxBlackHold = AddAura(new BossAura("fx/boss-1036-portal", PORTAL)
        {
            degreesPerSecond = -220,
            throb = 0.02f,
            isBehind = true,
            preset = "boss-gather",
        });
    }

    protected override void BeginSkill() => Play(summon);

    private void ClosePortal()
    {
        objFxBlackHold.Hide();
        StartMoveSpecial();
    }

    private IEnumerator<Wait> IESpawnEnemy(int quantitySpawn)
    {
        for (int i = 0; i < quantitySpawn; i++)
        {
            // Spreads any number over the same time: 6 bats come 0.55 seconds apart, the first
            // after one such wait and the last at about 3.3 seconds.
            yield return Wait.Seconds(timeSpawn / quantitySpawn);
            var spot = skeletonAnimation.PointOf(PORTAL);
            // Scatters sideways only, and keeps bats from appearing past the field's side margins.
            spot.X = Math.Clamp(spot.X + Rand.Rules.Range(-BAT_SCATTER, BAT_SCATTER), posMinX, posMaxX);
            // At level 60 she calls bats of level 10.
            Reinforcements.Summon(EnemyID.ENEMY_64_BAT, spot, level - BAT_LEVELS_LOWER, isCounted: true);
        }
    }
}
