namespace Veldrun.Game.Battle;

/// <summary>A strip of fire across the field, which burns and slows whoever stands in it.</summary>
public sealed class MolotovArea() : TickingArea(new BoxCollider(Camera.View.Width, HEIGHT))
{
    public const float HEIGHT = 1.3f;

    private const float SPREAD_SECONDS = 0.25f;
    private const float FADE_SECONDS = 0.35f;
    private const float CRACKLE_SECONDS = 0.9f;

    private readonly SpriteRenderer embers = new("fx/mizuki-strip", SortingLayer.Ground, 2);
    private BaseUnit attacker = null!;
    private float damagePerHit;
    private float age;

    public void Active(
        BaseUnit attacker, Vector3 position, float damagePerHit, float duration, float intervalApplyDamage,
        float percentSlowSpeed)
    {
        this.attacker = attacker;
        this.damagePerHit = damagePerHit;
        age = 0;
        var slow = new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlowSpeed);
        Begin(position, duration, intervalApplyDamage, new StatsAdjustmentData(attacker, slow, UNTIL_REMOVED));
        StartRoutine(Crackle());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.AddChild("Embers").Add(embers);
        Node.AddChild("Flames").Add(new Particles("mizuki-blaze", SortingLayer.Ground, 3));
        Node.AddChild("Sparks").Add(new Particles("mizuki-sparks"));
    }

    protected override void LateUpdate()
    {
        age += Time.Delta;
        embers.Node.LocalScale = new Vector2(Ease.OutQuad.At(Numbers.Clamp01(age / SPREAD_SECONDS)), 1);
        Node.Alpha = Numbers.Clamp01((lifeTime - age) / FADE_SECONDS);
    }

    protected override void ApplyDamage(BaseEnemy enemy) => enemy.TakeAttack(attacker, damagePerHit);

    private IEnumerator<Wait> Crackle()
    {
        while (age < lifeTime - FADE_SECONDS)
        {
            AudioManager.Instance.PlaySfx("sfx_burning");
            yield return Wait.Seconds(CRACKLE_SECONDS);
        }
    }
}
