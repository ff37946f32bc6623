namespace Veldrun.Game.Battle;

/// <summary>
/// A wave as wide as the field. It hits each enemy once, however often it catches up with one that it has pushed.
/// </summary>
public sealed class TritonWave() : SkillArea(new BoxCollider(WIDTH, DEPTH) { Offset = new Vector2(0, DEPTH / 2) })
{
    private const float WIDTH = 8;
    private const float DEPTH = 1;
    private const float KNOCK_BACK_RANGE = 0.5f;
    private const float KNOCK_BACK_TIME = 0.38f;
    private const float RISE_SECONDS = 0.2f;

    private static readonly Template<BaseEffect> fxImpact = Fx.Pop("fx/triton-splash", seconds: 0.5f);

    private readonly HashSet<int> impactedUnits = [];

    public AttackData attackData { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(new SpriteRenderer("fx/triton-wave", SortingLayer.Effects, -1));
        Node.Add(new Particles("triton-spray"));
    }

    protected override void OnEnable()
    {
        impactedUnits.Clear();
        Node.Alpha = 0;
        Node.TweenAlpha(1, RISE_SECONDS);
    }

    protected override void OnEnemyEnter(BaseEnemy enemy)
    {
        if (!impactedUnits.Add(enemy.battleId)) return;
        BaseUnit.RaiseImpact(fxImpact, enemy, enemy.GetCenterBodyPoint());
        enemy.TakeAttack(attackData);
        enemy.KnockBack(KNOCK_BACK_RANGE, KNOCK_BACK_TIME);
    }
}
