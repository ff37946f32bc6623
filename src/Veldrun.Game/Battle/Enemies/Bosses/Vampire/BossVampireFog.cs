namespace Veldrun.Game.Battle;

/// <summary>A band of fog across the field. Every enemy in it but its maker strikes faster and cannot be hurt.</summary>
public sealed class BossVampireFog : BaseEffect
{
    private const float DURATION = 4;
    private const float ATTACK_SPEED_BONUS = 0.3f;
    private const float FADE_SECONDS = 0.3f;
    private const float DRIFT = 0.25f;

    private static readonly Vector2 shape = new(8, 2);

    public BaseUnit? boss;

    private readonly List<BaseUnit> sheltered = [];
    private Node picture = null!;
    private float age;

    public BossVampireFog() => lifeTime = DURATION;

    protected override void OnCreate()
    {
        // The layer of the defenders' sensors is the one that meets enemies' bodies.
        Node.Layer = StaticValue.LAYER_SENSOR_PLAYER;
        var band = Node.Add(new BoxCollider(shape.X, shape.Y));
        band.Entered += Shelter;
        band.Exited += body =>
        {
            if (GameController.Instance.GetUnit(body) is { } unit && sheltered.Remove(unit)) unit.SetImmortal(false);
        };
        picture = Node.AddChild("Picture").Add(new SpriteRenderer("fx/boss-1035-fog", SortingLayer.Effects)).Node;
    }

    protected override void OnEnable()
    {
        age = 0;
        picture.Alpha = 0;
    }

    // A sensor that is switched off reports no exits.
    protected override void OnDisable()
    {
        foreach (var unit in sheltered) unit.SetImmortal(false);
        sheltered.Clear();
    }

    protected override void Update()
    {
        age += Time.Delta;
        picture.Alpha = Numbers.Clamp01(MathF.Min(age, lifeTime - age) / FADE_SECONDS);
        picture.LocalPosition = new Vector3(DRIFT * MathF.Sin(age), 0, 0);
    }

    private void Shelter(Collider body)
    {
        if (GameController.Instance.GetUnit(body) is not { isDead: false } unit || unit == boss) return;
        var haste = new StatsModifier(StatsModifierType.ATTACK_SPEED, ATTACK_SPEED_BONUS);
        unit.buffController.TakeBuffs(new StatsAdjustmentData(boss ?? unit, haste, lifeTime));
        unit.SetImmortal(true);
        sheltered.Add(unit);
    }
}
