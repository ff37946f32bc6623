namespace Veldrun.Game.Battle;

/// <summary>
/// The priestess: her blessing spurs on herself and up to two of the men beside her, and every other hero who casts gains
/// crit rate from her.
/// </summary>
public sealed class HeroSophie : BaseHero
{
    private const float RELEASE_SECONDS = 0.9f;
    private const float CAST_SECONDS = 1;

    private static readonly Color halo = Color.Hex(0xFFE9A0);
    private static readonly Template<BaseEffect> glint = Fx.Impact("sophie-glint", 0.6f);
    private static readonly Template<BaseBullet> mote =
        Shots.Template("shots/sophie", () => new BaseBullet { moveSpeed = 14, impactPrefab = glint }, trail: halo);

    private static readonly Template<BaseEffect> blessing = Fx.Impact("sophie-blessing");

    private UnitSkill<SK_Sophie_Active> ultimate;
    private UnitSkill<SK_Sophie_Passive_2> buffWhenCastSkill;

    public HeroSophie()
    {
        bulletPrefab = mote;
        prefabImpactSkill = blessing;
        sfxShot = "sfx_sophie_shot";
    }

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        ultimate = FindSkill<SK_Sophie_Active>();
        buffWhenCastSkill = FindSkill<SK_Sophie_Passive_2>();
    }

    protected override void CastSkill()
    {
        ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkill());
        CompleteSkill(CAST_SECONDS);
    }

    /// <summary>Her own blessing is not announced as a cast, so it never sets off her passive, nor anyone's.</summary>
    protected override void ReleaseSkill()
    {
        var buffs = ultimate.Data.GetMaleBuffs(ultimate.Level, this);
        foreach (var hero in ChooseMen().Append(this))
        {
            hero.buffController.TakeBuffs(buffs);
            RaiseBlast(prefabImpactSkill!, hero, hero.GetCenterBodyPoint());
        }

        PlaySfx("sfx_sophie_blessing");
    }

    protected override void OnUnitUseActiveSkill(int battleId)
    {
        if (!buffWhenCastSkill.IsUnlocked) return;
        if (GameController.Instance.heroes.Find(hero => hero.battleId == battleId) is not { } caster) return;
        caster.buffController.TakeBuffs(buffWhenCastSkill.Data.GetBuffs(buffWhenCastSkill.Level, this));
        RaiseBlast(prefabImpactSkill!, caster, caster.GetCenterBodyPoint());
    }

    /// <summary>At random, so many of the other male heroes, or all of them if there are fewer.</summary>
    private List<BaseHero> ChooseMen()
    {
        List<BaseHero> men = [.. GameController.Instance.heroes.Where(hero =>
            hero.battleId != battleId && GameData.staticData.units.GetHeroData(hero.id)?.gender == Gender.MALE)];
        men.Shuffle();
        return men.Take(ultimate.Data.targets).ToList();
    }
}
