/*
 * Adds two specials to the shooting loop of CasterBoss. The blink is a chain of clips: blinkOut's
 * event passes blinkIn to ShowBlink, the end of blinkIn makes the boss visible and plays strike,
 * and strike hits the castle. Both specials end in CheckStateAttackNext, which resumes the loop.
 */
namespace Veldrun.Game.Battle;

/// <summary>Chancellor Strix: shoots, and then either skips through time to strike the wall or stops a hero's clock.</summary>
public sealed class BossCastleKassadin : CasterBoss
{
    private const float STRIKE_DAMAGE = 3;
    private const string BLINK = "boss-1010-blink";

    public float timeStun = 2;

    private readonly BossMove blinkOut;
    private readonly BossMove stopTime;

    public BossCastleKassadin() : base(Color.Hex(0x6CC8FF), "sfx_strix", "sfx_ice")
    {
        timeAppear = 2;
        // The chain is learned from last to first, because a lambda can use a local only after it
        // is assigned.
        var strike = Learn("strike", CheckStateAttackNext).On(eventAttack, () =>
        {
            HitCastle(STRIKE_DAMAGE, CameraShakeType.Heavy, "sfx_boss_blade");
            Particles.Spawn("boss-1010-slash", WallPoint);
        });
        var blinkIn = Learn("blink-in", () =>
        {
            SetVanished(false);
            Play(strike);
        });
        blinkOut = Learn("blink-out").On("blink", () => ShowBlink(blinkIn, BLINK));
        stopTime = Learn("stop-time", CheckStateAttackNext).On(EVENT_SKILL, ReleaseSkillStunHero);
    }

    protected override void BeginAttackSpecial()
    {
        // With no heroes to stun, the blink is played whatever the coin says.
        if (CoinFlip() && heroes.Count > 0) Play(stopTime);
        else
        {
            SetVanished(true);
            Play(blinkOut);
            Particles.Spawn(BLINK, GetCenterBodyPoint());
        }
    }

    private void ReleaseSkillStunHero()
    {
        PlaySfx("sfx_strix_chime");
        if (HinderRandomHero(CrowdControlType.STUN, timeStun) is { } hero)
            Particles.Spawn("boss-1010-stun", hero.GetCenterBodyPoint());
    }
}
