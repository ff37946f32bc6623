namespace Veldrun.Game.Battle;

/// <summary>The tide scout: she only shoots. Her skill does nothing yet, so no player is given her.</summary>
public sealed class HeroNikita : BaseHero
{
    private static readonly Template<BaseEffect> droplet = Fx.Impact("splash", 0.4f);
    private static readonly Template<BaseBullet> dart =
        Shots.Template("shots/nikita", () => new BaseBullet { moveSpeed = 16, impactPrefab = droplet }, trail: Color.Hex(0x6FD8FF));

    public HeroNikita()
    {
        bulletPrefab = dart;
        sfxShot = "sfx_nikita_shot";
    }

    /// <summary>Her button is paid for, and nothing follows.</summary>
    public override void UseActiveSkill(SkillReleaseData data) { }
}
