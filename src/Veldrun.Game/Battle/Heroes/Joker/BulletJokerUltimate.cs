namespace Veldrun.Game.Battle;

/// <summary>A card of Motley's rain, kept in a pool of its own.</summary>
public sealed class BulletJokerUltimate : BaseBullet;
