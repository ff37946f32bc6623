namespace Veldrun.Game.BattleModel;

/// <summary>A pooled visual. It ends after its life time or, without one, when its owner says so.</summary>
public class BaseEffect : Component
{
    public float defaultScale = 1;
    public float lifeTime;

    private readonly Action deactive;
    private Node? leader;
    private Vector3 offset;

    /// <summary>Its end is made with it, so that a pooled effect's first play makes no garbage.</summary>
    public BaseEffect() => deactive = Deactive;

    /// <summary>Plays it from its start.</summary>
    public virtual void Active()
    {
        leader = null;
        Node.SetScale(defaultScale);
        Node.Restart();
        if (lifeTime > 0) Delay(lifeTime, deactive);
    }

    public virtual void Active(Vector3 position)
    {
        Position = position;
        Active();
    }

    /// <summary>Keeps its place beside a node until it ends.</summary>
    public BaseEffect Follow(Node node)
    {
        leader = node;
        offset = Position - node.Position;
        return this;
    }

    public virtual void Deactive()
    {
        if (IsAlive) PoolingController.Instance.Store(this);
    }

    protected override void LateUpdate()
    {
        if (leader != null) Position = leader.Position + offset;
    }
}
