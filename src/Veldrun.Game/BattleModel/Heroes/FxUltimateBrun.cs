namespace Veldrun.Game.BattleModel;

/// <summary>Brun's grove over the field: it grows in, tells her when it is ready to hurt, and fades when she ends it.</summary>
public sealed class FxUltimateBrun : BaseEffect
{
    public const string ANIMATION_NAME = "animation";

    private const float GROW_SECONDS = 0.35f;

    /// <summary>From its showing to its first hurt.</summary>
    public float delayApplyDamage = 0.3f;

    /// <summary>How long it takes to fade once ended.</summary>
    public float fadeSeconds = 1.5f;

    private Node canopy = null!;
    private Particles leaves = null!;
    private bool isFading;

    /// <summary>Grows in at a point; the callback, if any, comes when it is ready to hurt.</summary>
    public void Active(Vector3 position, Action<FxUltimateBrun>? callback)
    {
        isFading = false;
        Active(position);
        Node.Alpha = 1;
        canopy.SetScale(0.6f);
        canopy.TweenScale(1, GROW_SECONDS).Eased(Ease.OutBack);
        leaves.Play();
        if (callback != null) Delay(delayApplyDamage, () => callback(this));
    }

    public override void Deactive()
    {
        if (isFading) return;
        isFading = true;
        leaves.Stop();
        Node.TweenAlpha(0, fadeSeconds).OnComplete(base.Deactive);
    }

    protected override void OnCreate()
    {
        canopy = Node.AddChild("Canopy").Add(new SpriteRenderer("fx/brun-grove", SortingLayer.Ground, 1)).Node;
        leaves = Node.Add(new Particles("brun-leaves"));
    }
}
