/*
 * Alternates a walk with one attack drawn in ChooseAttack, which the base class calls at the
 * walk's last point. The summoning moves act on EVENT_SKILL and bring in pirates through
 * SummonEnemy. The blink is a chain: blink-out ends in ShowBlink, which sets him above the wall
 * and plays blink-in, whose end starts hook or cutlass. Both strikes and both summons end in a new
 * walk.
 */
namespace Veldrun.Game.Battle;

/// <summary>Captain Redwake: between his walks he either calls his crew or blinks up to the wall with cutlass or hook.</summary>
public sealed class BossPirateCaptain_1020 : RoamingBoss
{
    private const float HOOK_DAMAGE = 1.5f;
    private const int CREW = 4;
    private const float CREW_SCATTER = 2;
    private const int SUMMON_LEVEL_BONUS = 50;
    private const string BLINK = "boss-1020-blink";
    private const string SFX_SUMMON = "sfx_redwake_whistle";

    private readonly BossMove callCrew;
    private readonly BossMove callElite;
    private readonly BossMove blinkOut;

    public BossPirateCaptain_1020() : base(Color.Hex(0x5CF0C0), "sfx_redwake")
    {
        callCrew = Learn("call-crew", StartMoveSpecial).On(EVENT_SKILL, SummonCrew);
        callElite = Learn("call-elite", StartMoveSpecial).On(EVENT_SKILL, SummonElite);
        var cutlass = Learn("cutlass", StartMoveSpecial).On(eventAttack, () => Strike(1, "boss-1020-slash"));
        var hook = Learn("hook", StartMoveSpecial).On(eventAttack, () => Strike(HOOK_DAMAGE, "boss-1020-slash-far"));
        // The end of blink-in undoes the vanishing that ChooseAttack began, so he can be hit again
        // before his strike starts.
        var blinkIn = Learn("blink-in", () =>
        {
            SetVanished(false);
            Play(CoinFlip() ? hook : cutlass);
        });
        blinkOut = Learn("blink-out", () => ShowBlink(blinkIn, BLINK));
    }

    /// <summary>
    /// No blow of its own: the walk it starts ends in ChooseAttack.
    /// </summary>
    protected override void BeginAttack() => StartMoveSpecial();

    protected override void ChooseAttack()
    {
        // Two even draws give each summons one chance in four; the blink takes the other half and
        // is split evenly again between hook and cutlass.
        if (CoinFlip()) Play(CoinFlip() ? callElite : callCrew);
        else
        {
            SetVanished(true);
            Play(blinkOut);
            // Marks the place he leaves, since he is moved only when blink-out ends.
            Particles.Spawn(BLINK, GetCenterBodyPoint());
        }
    }

    private void Strike(float damageMultiply, string preset)
    {
        HitCastle(damageMultiply, sfx: "sfx_boss_blade");
        Particles.Spawn(preset, WallPoint);
    }

    private void SummonElite()
    {
        PlaySfx(SFX_SUMMON);
        SummonEnemy(EnemyID.ENEMY_45_PIRATE_RANGER_SPECIAL, Position, EnemyType.ELITE);
    }

    private void SummonCrew()
    {
        PlaySfx(SFX_SUMMON);
        for (int i = 0; i < CREW; i++)
        {
            // Up to 2 units off on each axis, which near an edge could fall outside the roaming
            // box, hence the clamp below.
            var spot = Position
                .Offset(Rand.Rules.Range(-CREW_SCATTER, CREW_SCATTER), Rand.Rules.Range(-CREW_SCATTER, CREW_SCATTER));
            SummonEnemy(EnemyID.ENEMY_42_PIRATE_FAST, ClampIntoBox(spot), EnemyType.NORMAL);
        }
    }

    private void SummonEnemy(EnemyID kind, Vector3 spot, EnemyType rank)
    {
        // The bonus is added to his own level: at level 10 he calls pirates of level 60.
        Reinforcements.Summon(kind, spot, level + SUMMON_LEVEL_BONUS, isCounted: true, rank);
        ShowOnGround("boss-1020-circle", spot);
    }
}
