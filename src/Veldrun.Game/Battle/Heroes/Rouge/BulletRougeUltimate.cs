namespace Veldrun.Game.Battle;

/// <summary>An arrow of the rain. It only falls: the strike on the band below deals the damage.</summary>
public sealed class BulletRougeUltimate : BaseEffect
{
    protected override void OnCreate() => Node.Add(new SpriteRenderer("shots/rouge-rain", SortingLayer.Effects, 1));
}
