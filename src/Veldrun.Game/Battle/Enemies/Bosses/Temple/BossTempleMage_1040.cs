/*
 * Adds the sunfall to the two hand shots and the choice inherited from MageBoss. The skill has two
 * stages set by animation events: the first lights the channel and marks the point of impact, the
 * second puts it out and strikes. Its end starts the next walk.
 */
namespace Veldrun.Game.Battle;

/// <summary>Ankhared the Undying: aims small suns at the castle from either hand, or channels a great one onto it.</summary>
public sealed class BossTempleMage_1040 : MageBoss
{
    private const float BLAST_DAMAGE = 3;

    private readonly BossMove sunfall;
    private BossAura objTu = null!;

    public BossTempleMage_1040() : base(Color.Hex(0xFFC93C), "sfx_ankhared", "sfx_fire") =>
        sunfall = Learn("sunfall", StartMoveSpecial).On(EVENT_SKILL_START, ReleaseSkillStart).On(EVENT_SKILL, ReleaseSkillEnd);

    /// <summary>
    /// The omen and the blast share this point, so the warning shows where the blow will land.
    /// </summary>
    private static Vector3 BlastPoint => new(0, WallY, 0);

    public override void Renew()
    {
        base.Renew();
        // Set after the base class has renewed itself, and again for each life, so that the hand
        // shots go to the castle.
        target = castle;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        objTu = AddAura(new BossAura("fx/boss-1040-channel", "muzzle-3")
        {
            degreesPerSecond = 90,
            timeSwell = 0.8f,
            throb = 0.015f,
            isBehind = true,
            preset = "boss-gather",
        });
    }

    protected override void BeginSkill() => Play(sunfall);

    private void ReleaseSkillStart()
    {
        PlaySfx("sfx_ankhared_chant");
        objTu.Show();
        Particles.Spawn("boss-1040-omen", BlastPoint);
    }

    private void ReleaseSkillEnd()
    {
        objTu.Hide();
        Particles.Spawn("boss-1040-blast", BlastPoint);
        HitCastle(BLAST_DAMAGE, CameraShakeType.Heavy, "sfx_explosion_big");
    }
}
