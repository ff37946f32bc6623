namespace Veldrun.Game.Battle;

/// <summary>One of the small clocks of a <see cref="MagicCircle"/>'s ring.</summary>
public sealed class MagicCircleMini : BaseBullet;
