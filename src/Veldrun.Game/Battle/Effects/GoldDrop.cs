/*
 * Carries a sum of gold from the field to the counter on screen. Spawn takes a coin from the pool;
 * Active resets it and queues it in GoldDropGroup, which later calls ActiveMove. Update runs hop
 * and flight from one clock, age, and the flight's end stores the coin again and posts
 * CollectGold.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// A coin that hops out of a fallen enemy, lies glinting, and at last flies to the counter, which only then counts it.
/// </summary>
public sealed class GoldDrop : Component
{
    private const float COIN_SCALE = 0.42f;
    private const float SHADOW_WIDTH = 0.28f;
    private const float REST_HEIGHT = 0.15f;
    private const float HOP_SECONDS = 0.7f;
    private const float HOP_HEIGHT = 0.85f;
    private const float HOP_REACH = 0.45f;
    private const float HOP_BOUNCES = 2;
    private const float BOB_HEIGHT = 0.025f;
    private const float TURNS_PER_SECOND = 0.7f;
    private const float NARROWEST = 0.35f;
    private const float MOVE_DELAY = 0.3f;
    private const float MOVE_SECONDS = 0.5f;
    private const int ORDER_OVER_HUD = 10;

    private static readonly Template<GoldDrop> template = new("gold-drop", () => new GoldDrop());

    private readonly SpriteRenderer coin = new("icons/gold");
    private Node groundShade = null!;
    private Vector3 origin;
    private Vector3 restingPlace;
    private float value;
    private float age;
    /// <summary>
    /// Measured on age. It is null until ActiveMove, and a comparison with null is false, so the
    /// coin stays.
    /// </summary>
    private float? timeOfDeparture;

    /// <summary>A coin worth the value from the pool, if it is worth anything.</summary>
    public static void Spawn(Vector3 position, float value)
    {
        if (value > 0) PoolingController.Instance.Take(template).Active(position, value);
    }

    /// <summary>Makes so many coins before a battle's first tick.</summary>
    public static void Warm(int count) => PoolingController.Instance.Warm(template, count);

    public void Active(Vector3 position, float value)
    {
        this.value = value;
        origin = position;
        age = 0;
        timeOfDeparture = null;
        restingPlace = position + Rand.Looks.InCircle(HOP_REACH);
        // An earlier flight leaves a pooled coin sorted over the interface.
        coin.SortingLayer = SortingLayer.Effects;
        coin.SortingOrder = 0;
        SetActive(true);
        groundShade.SetActive(true);
        GoldDropGroup.Instance.AddGold(this);
        Hop();
    }

    public void ActiveMove()
    {
        groundShade.SetActive(false);
        timeOfDeparture = age + MOVE_DELAY;
    }

    protected override void OnCreate()
    {
        groundShade = Shadow.Add(Node, SHADOW_WIDTH);
        Node.AddChild("Coin").Add(coin);
    }

    protected override void Update()
    {
        // Age stands still meanwhile, which freezes hop, delay and flight alike.
        if (GameController.Instance.isRescueOffered) return;
        age += Time.Delta;
        Hop();
        if (age > timeOfDeparture) Fly((age - timeOfDeparture.Value) / MOVE_SECONDS);
    }

    private void Hop()
    {
        float progress = Numbers.Clamp01(age / HOP_SECONDS), turn = age * TURNS_PER_SECOND * MathF.Tau;
        // Runs from 0 to 3, so the sine gives three arcs. The first lands at half progress, 0.5 +
        // 0.25 * 2 = 1, and the later ones are shorter and lower.
        float hops = progress + progress * progress * HOP_BOUNCES;
        float height = HOP_HEIGHT * MathF.Abs(MathF.Sin(hops * MathF.PI)) * (1 - progress);
        Position = Vector3.Lerp(origin, restingPlace, Ease.OutQuad.At(progress));
        coin.Node.LocalPosition = new Vector3(0, REST_HEIGHT + height + BOB_HEIGHT * MathF.Sin(turn), 0);
        // The eighth power keeps the coin wide for most of a turn: where the sine is 0.71 its
        // width is still about 0.96.
        coin.Node.LocalScale = new Vector2(float.Lerp(1, NARROWEST, MathF.Pow(MathF.Sin(turn / 2), 8)), 1) * COIN_SCALE;
    }

    private void Fly(float progress)
    {
        coin.SortingLayer = SortingLayer.Interface;
        coin.SortingOrder = ORDER_OVER_HUD;
        // Hop has just put the coin back where it lay, so each frame's step starts from there and
        // not from the last step.
        coin.Position =
            Vector3.Lerp(coin.Position, UIGamePlay.Instance.icGold.Position, Ease.InBack.At(Numbers.Clamp01(progress)));
        if (progress < 1) return;
        PoolingController.Instance.Store(this);
        // After the match a coin still returns to the pool, but is not counted.
        if (GameController.Instance.isMatchOver) return;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_COLLECT_GOLD);
        this.PostEvent(EventID.CollectGold, value);
    }
}
