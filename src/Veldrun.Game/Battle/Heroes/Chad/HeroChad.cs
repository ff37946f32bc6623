using System.Collections;

namespace Veldrun.Game.Battle;

/// <summary>
/// The rocketeer: his shots may burst into shards, his barrage curves in on a point in waves, and he grows stronger with every
/// comrade of his faction.
/// </summary>
public sealed class HeroChad : BaseHero
{
    private const float LAUNCH_DELAY = 0.3f;
    private const float SECONDS_BETWEEN_WAVES = 0.15f;
    private const float SCATTER = 0.75f;
    private const float SPREAD = 30;
    private const float LAUNCHER_SIDE = 0.28f;
    private const float LAUNCHER_HEIGHT = 0.9f;

    private static readonly Color spark = Color.Hex(0x8FD0FF);
    private static readonly Template<BaseEffect> zap = Fx.Impact("chad-spark", 0.6f);
    private static readonly Template<BulletChadSplit> shardPrefab =
        Shots.Template("shots/chad-shard", () => new BulletChadSplit { moveSpeed = 12, impactPrefab = zap }, 0.08f, spark);

    private static readonly Template<BulletChad> slug =
        Shots.Template("shots/chad", () => new BulletChad { moveSpeed = 16, impactPrefab = zap, bulletSplitPrefab = shardPrefab },
            trail: spark);

    private static readonly Template<BaseEffect> blast = Fx.Impact("chad-blast");

    // His barrage's steps and a rocket's blast are made with him, so that a cast makes no garbage.
    private readonly List<Barrage> barrages = new(1);
    private readonly Action launch;
    private readonly Action<Vector3> explode;

    private UnitSkill<SK_Chad_Active> ultimate;
    private UnitSkill<SK_Chad_Passive_1> splitShot;
    private UnitSkill<SK_Chad_Passive_2> buffSameFaction;

    public HeroChad()
    {
        bulletPrefab = slug;
        splashImpact = zap;
        prefabImpactSkill = blast;
        sfxShot = "sfx_chad_shot";
        barrages.Add(new Barrage(this));
        launch = Launch;
        explode = Explode;
    }

    /// <summary>The other members of his line-up, turret included, who share his faction.</summary>
    public int sameFactionAllies { get; private set; }

    public override void Init(int id)
    {
        base.Init(id);
        ultimate = FindSkill<SK_Chad_Active>();
        splitShot = FindSkill<SK_Chad_Passive_1>();
        buffSameFaction = FindSkill<SK_Chad_Passive_2>();
        sameFactionAllies = buffSameFaction.IsUnlocked ? CountSameFaction() : 0;
    }

    /// <summary>A second call during the barrage moves where its rockets go off.</summary>
    public override void UseActiveSkill(SkillReleaseData data)
    {
        skillDestination = data.position;
        base.UseActiveSkill(data);
    }

    protected override void LoadStaticModifiers()
    {
        base.LoadStaticModifiers();
        if (buffSameFaction.IsUnlocked && sameFactionAllies > 0)
            AddModifier(buffSameFaction.Data.GetSameFactionBuffs(buffSameFaction.Level, sameFactionAllies));
    }

    protected override void ReleaseNormalAttack()
    {
        var shot = Fire(slug, GetNormalAttackData());
        if (splitShot.IsUnlocked)
        {
            shot.SetDataSplit(splitShot.Data.rateSplit.AtLevel(splitShot.Level),
                splitShot.Data.damageMultiply.AtLevel(splitShot.Level));
        }
        else shot.SetDataSplit(0, 1);

        PlaySfxAttack();
    }

    /// <summary>The barrage begins by itself a moment into the cast. His allies hear of no skill.</summary>
    protected override void CastSkill()
    {
        PlayAnimationSkill(isLoop: true);
        Delay(LAUNCH_DELAY, launch);
    }

    /// <summary>A barrage that has ended is played again; one still flying is left to end.</summary>
    private void Launch()
    {
        var barrage = barrages.Find(static barrage => !barrage.IsFlying);
        if (barrage == null) barrages.Add(barrage = new Barrage(this));
        StartRoutine(barrage.Begin(ultimate.Data.totalWaves));
    }

    private void LaunchWave()
    {
        for (int k = 0; k < 2; k++)
        {
            var destination = skillDestination + Rand.Rules.InFlattenedBall(SCATTER);
            var rocket = PoolingController.Instance.Take(RocketChad.prefab);
            var launcher = Position.Offset((k == 0 ? -1 : 1) * LAUNCHER_SIDE, LAUNCHER_HEIGHT);
            rocket.Active(launcher, 0, destination, explode);
            rocket.Rotate(Rand.Rules.Range(-SPREAD, SPREAD));
        }

        PlaySfx("sfx_chad_launch");
    }

    /// <summary>The blast shows where the rocket landed, and hurts all around the point that is chosen now.</summary>
    private void Explode(Vector3 destination)
    {
        RaiseBlast(blast, this, destination);
        float share = ultimate.Data.totalDamageMultiply / (2 * ultimate.Data.totalWaves);
        Blast(skillDestination, ultimate.Data.radius.AtLevel(ultimate.Level), SkillAttack(ultimate, share));
        PlaySfx("sfx_chad_blast");
    }

    private int CountSameFaction()
    {
        if (faction == FactionType.NONE || DynamicValue.Current.playerTeamData is not { } team) return 0;
        var units = GameData.staticData.units;
        int count = team.turret != null && units.GetTurretData(team.turret.id)?.factionType == faction ? 1 : 0;
        count += team.heroes.Values.Count(hero => units.GetHeroData(hero.id)?.factionType == faction);
        return Math.Max(count - 1, 0);
    }

    /// <summary>The waves of one barrage, a wait between each, and the end of the skill after the last.</summary>
    private sealed class Barrage(HeroChad chad) : IEnumerator<Wait>
    {
        private int remainingWaves;

        public bool IsFlying { get; private set; }

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Barrage Begin(int waves)
        {
            (remainingWaves, IsFlying) = (waves, true);
            return this;
        }

        public bool MoveNext()
        {
            if (!IsFlying) return false;
            if (remainingWaves >= 1)
            {
                remainingWaves--;
                chad.LaunchWave();
                Current = Wait.Seconds(SECONDS_BETWEEN_WAVES);
                return true;
            }

            IsFlying = false;
            chad.CompleteSkill(0);
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() => IsFlying = false;
    }
}
