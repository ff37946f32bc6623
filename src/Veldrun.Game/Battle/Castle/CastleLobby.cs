namespace Veldrun.Game.Battle.Castle;

/// <summary>The castle of the idle battle, which enemies can stop at but never hurt.</summary>
public sealed class CastleLobby : BaseCastle
{
    public override void TakeAttack(AttackData attackData) { }
}
