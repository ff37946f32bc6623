namespace Veldrun.Game.Battle;

/// <summary>A sword of Natisha's rain. It touches nothing on the way down: it strikes where it lands.</summary>
public sealed class NatishaFallingSword : BaseEffect
{
    protected override void OnCreate() =>
        Node.AddChild("Picture").Add(new SpriteRenderer("fx/natisha-sword", SortingLayer.Effects, 1));
}
