/*
 * Fires rings of piercing bullets from one point at a steady interval and animates the clock face
 * drawn there. OnCreate builds the face, which Active then resets before Update pulses it. The
 * firing loop has no end of its own, so HeroDrStrange calls Deactive when the time stop is over.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The clock that lies on the dimmed field while time stands still, and fires a ring of small ones at every tick.
/// </summary>
public sealed class MagicCircle : BaseEffect
{
    private const float FIRST_SCALE = 5;
    private const float ARRIVAL_SECONDS = 0.2f;
    private const float SPEED_FADE = 0.2f;
    private const float FAINTEST = 0.5f;
    private const float DEGREES_PER_SECOND = 12;

    private static readonly Color dusk = Color.Hex(0x1B1F66).Faded(0.5f);
    private static readonly Template<BaseEffect> glint = Fx.Impact("crit", 0.6f);
    private static readonly Template<MagicCircleMini> miniCirclePrefab = Shots.Template("fx/dr-strange-mini-circle",
        () => new MagicCircleMini { moveSpeed = 6, impactPrefab = glint }, radius: 0.34f, spin: 360);

    private Node face = null!;
    private bool isFadeToMin;

    public void Active(Vector3 position, BaseUnit hero, int numberMiniCircle, float damageMultiply, float intervalDealDamage)
    {
        Active(position);
        var attack = new AttackData(hero, DamageType.ACTIVE_SKILL, 0, damageMultiply, AttackCritType.Critable);
        StartRoutine(RoutineFire(attack, numberMiniCircle, intervalDealDamage));
        face.Alpha = 1;
        isFadeToMin = true;
        face.SetScale(FIRST_SCALE);
        face.TweenScale(1, ARRIVAL_SECONDS);
    }

    protected override void OnCreate()
    {
        Node.AddChild("Dusk")
            .Add(new SpriteRenderer(Sprite.White, SortingLayer.Ground, -1) { Size = Camera.View.Size * 2, Color = dusk });
        // Scale, alpha and spin act on this child alone, so the dusk beside it keeps its size and
        // shade.
        face = Node.AddChild("Face").Add(new SpriteRenderer("fx/dr-strange-circle", SortingLayer.Ground, 2)).Node;
        face.Add(new Spinner(DEGREES_PER_SECOND));
    }

    protected override void Update()
    {
        // Alpha swings between 1 and 0.5 at 0.2 a second, so 2.5 seconds each way. The turn needs
        // MoveTowards to land exactly on the goal.
        float goal = isFadeToMin ? FAINTEST : 1;
        face.Alpha = Numbers.MoveTowards(face.Alpha, goal, SPEED_FADE * Time.Delta);
        if (face.Alpha == goal) isFadeToMin = !isFadeToMin;
    }

    private IEnumerator<Wait> RoutineFire(AttackData attack, int count, float interval)
    {
        while (true)
        {
            // Waiting first means that no ring flies at the moment of activation.
            yield return Wait.Seconds(interval);
            for (int i = 0; i < count; i++)
            {
                var mini = PoolingController.Instance.GetBulletFromPool(miniCirclePrefab);
                // Spreads the ring evenly: a count of 8 gives 0, 45, 90 and so on up to 315
                // degrees.
                mini.Node.Rotation = 360f / count * i;
                mini.Active(Position, attack, isPiercing: true);
            }

            AudioManager.Instance.PlaySfx("sfx_clock");
        }
    }
}
