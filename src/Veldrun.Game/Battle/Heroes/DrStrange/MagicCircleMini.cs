namespace Veldrun.Game.Battle.Heroes.DrStrange;

/// <summary>One of the small clocks of a <see cref="MagicCircle"/>'s ring.</summary>
public sealed class MagicCircleMini : BaseBullet;
