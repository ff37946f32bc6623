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
    private StatsAdjustmentData? slow;
    private float damagePerHit;
    private float age;
    private float nextCrackle;

    public void Active(
        BaseUnit attacker, Vector3 position, float damagePerHit, float duration, float intervalApplyDamage,
        float percentSlowSpeed)
    {
        this.attacker = attacker;
        this.damagePerHit = damagePerHit;
        age = nextCrackle = 0;

        // Those inside leave when it ends, so the strip's slow is taken again by the next fire that throws the same.
        if (slow is not { modifier.value: var kept } || slow.attacker != attacker || kept != -percentSlowSpeed)
        {
            slow = new StatsAdjustmentData(
                attacker, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlowSpeed), UNTIL_REMOVED);
        }

        Begin(position, duration, intervalApplyDamage, slow);
        Crackle();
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
        Crackle();
    }

    protected override void ApplyDamage(BaseEnemy enemy) => enemy.TakeAttack(attacker, damagePerHit);

    /// <summary>It crackles as it catches, and again every little while until it fades.</summary>
    private void Crackle()
    {
        if (age < nextCrackle || age >= lifeTime - FADE_SECONDS) return;
        AudioManager.Instance.PlaySfx("sfx_burning");
        nextCrackle += CRACKLE_SECONDS;
    }
}
