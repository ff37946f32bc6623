/*
 * Shoots acorns whose critical hits weaken the victim, and as the skill calls a plane and drops a
 * row of bombs. ReleaseSkill sends the plane and starts RoutineBombs side by side; the two are
 * tied only by FLIGHT_SECONDS, not by the plane's position. Each bomb calls Explode with its
 * landing point, and the damage is dealt there. The plane itself is only a picture.
 */
namespace Veldrun.Game.Battle;

/// <summary>The air ace: his bomber lays a row of bombs up the whole field, and his critical hits weaken the victim.</summary>
public sealed class HeroJuster : BaseHero
{
    private const float CALL_SECONDS = 0.5f;
    private const float FLIGHT_SECONDS = 4;
    private const float FLIGHT_MARGIN = 3;
    private const float SECONDS_BETWEEN_BOMBS = 0.3f;

    // How far the bombs keep from the edges of the view.
    private const float MARGIN_BOTTOM = 4;
    private const float MARGIN_TOP = 2;
    private const float MARGIN_SIDE = 1;

    private static readonly Template<BaseEffect> thud = Fx.Impact("hit", tint: Color.Hex(0xDDA06A));
    private static readonly Template<BaseBullet> acorn =
        Shots.Template("shots/juster", () => new BaseBullet { moveSpeed = 17, impactPrefab = thud }, trail: Color.Hex(0xF6EDD4));

    private static readonly Template<BaseEffect> bombPrefab = Fx.Pop("fx/juster-bomb", seconds: 0);
    private static readonly Template<BaseEffect> planePrefab = new("bomber", BuildPlane);

    private UnitSkill<AS_PlaneBomb> bombing;
    private UnitSkill<PS_DebuffAttack> debuffAttack;

    public HeroJuster()
    {
        bulletPrefab = acorn;
        sfxShot = "sfx_cork";
    }

    public override void Init(int id)
    {
        base.Init(id);
        bombing = FindSkill<AS_PlaneBomb>();
        debuffAttack = FindSkill<PS_DebuffAttack>();
    }

    protected override void CastSkill()
    {
        // The skill is completed with the animation and does not wait for the raid. The first bomb
        // drops 2.5 seconds after the cast: 0.5 for the call and 2 for half the flight.
        CompleteSkillWith(ReleaseSkillAfter(CALL_SECONDS, PlayAnimationSkill()));
        PlaySfx("sfx_bomber");
    }

    /// <summary>He only calls the plane, which his allies do not hear as a skill.</summary>
    protected override void ReleaseSkill()
    {
        // Both ends lie 3 units outside the view, so the plane appears and vanishes out of sight.
        Vector3 from = CameraController.bottom.Offset(0, -FLIGHT_MARGIN), to = CameraController.top.Offset(0, FLIGHT_MARGIN);
        Flights.Send(planePrefab, from, to, FLIGHT_SECONDS, ease: Ease.Linear);
        StartRoutine(RoutineBombs());
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        DebuffOnCrit(data, debuffAttack);
    }

    private static BaseEffect BuildPlane()
    {
        const string PICTURE = "fx/juster-plane";
        var plane = new Node();
        plane.Add(new SpriteRenderer(PICTURE, SortingLayer.Effects, 2));
        plane.Add(new Particles("juster-contrails", order: 1));
        // The shadow is the same picture in faded black, smaller, shifted and on the ground layer.
        // As a child node it follows the plane without code of its own.
        plane.AddChild("Shadow", 0.5f, -1.3f)
            .Add(new SpriteRenderer(PICTURE, SortingLayer.Ground) { Color = Color.Black.Faded(0.28f) }).Node.SetScale(0.8f);
        return plane.Add(new BaseEffect { defaultScale = 1.2f });
    }

    private IEnumerator<Wait> RoutineBombs()
    {
        // The flight is linear and overshoots both edges equally, so at half its time the plane is
        // at the middle of the view. A different easing or uneven margins would break this timing.
        yield return Wait.Seconds(FLIGHT_SECONDS / 2);
        int count = bombing.Data.numberBombs.AtLevel(bombing.Level);
        // Only the right edge is read and then mirrored, which relies on the view being centred on
        // x = 0.
        float reach = CameraController.right.X - MARGIN_SIDE;
        for (int i = 1; i <= count; i++)
        {
            // Counting from 1 puts the last bomb exactly on the upper margin. In a view from -10
            // to 10, four bombs get y = -2.5, 1, 4.5 and 8. The cast to float keeps the share from
            // being cut to a whole number.
            float y =
                float.Lerp(CameraController.bottom.Y + MARGIN_BOTTOM, CameraController.top.Y - MARGIN_TOP, (float)i / count);
            Flights.Drop(bombPrefab, new Vector3(Rand.Rules.Range(-reach, reach), y, 0), Explode);
            yield return Wait.Seconds(SECONDS_BETWEEN_BOMBS);
        }
    }

    private void Explode(Vector3 point)
    {
        // Level and radius are read as the bomb lands, and the one radius serves both the damage
        // and the picture.
        float radius = bombing.Data.radius.AtLevel(bombing.Level);
        Blast(point, radius, SkillAttack(bombing, bombing.Data.damageMultiplyPerBomb));
        Flights.ShowExplosion(point, "explosion", radius);
    }
}
