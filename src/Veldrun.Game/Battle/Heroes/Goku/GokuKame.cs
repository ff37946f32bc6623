namespace Veldrun.Game.Battle;

/// <summary>Goku's beam in the real-time battle: it hurts everyone in its box at the skill's interval while it shows.</summary>
public sealed class GokuKame : KameBeam
{
    private HeroGoku? hero;
    private AS_Goku? skillData;
    private int levelSkill;

    public GokuKame() => Ending = End;

    /// <summary>Its sender's sound of its end, and its fade: made with it, so that a beam makes no garbage.</summary>
    public Action Ending { get; }

    public static Template<GokuKame> Template() => new("goku-kame", () => new GokuKame());

    protected override float PulseSeconds => hero == null || skillData == null ? float.PositiveInfinity : skillData.intervalDamage;

    public void Init(HeroGoku hero, AS_Goku skillData, int levelSkill) =>
        (this.hero, this.skillData, this.levelSkill) = (hero, skillData, levelSkill);

    private void End()
    {
        hero?.PlaySfx("sfx_goku_beam_end");
        Deactive();
    }

    protected override void Pulse()
    {
        var attack = new AttackData(hero!, DamageType.ACTIVE_SKILL,
            damageMultiply: skillData!.damageMultiply.AtLevel(levelSkill) * hero!.stats.attackPerSecond);
        var center = Position + Angles.Direction(angle) * (LENGTH / 2);
        foreach (var enemy in Targets.InBox(center, new Vector2(WIDTH, LENGTH), angle, BaseHero.MOST_VICTIMS))
            enemy.TakeAttack(attack);
    }
}
