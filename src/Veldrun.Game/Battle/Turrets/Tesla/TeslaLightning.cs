namespace Veldrun.Game.Battle;

/// <summary>The beam of the idle battle's Tesla: thin bolts that take a new shape at every trace.</summary>
public sealed class TeslaLightning(BaseTurret turret) : ChainBeam(turret, () => new JaggedBolt());
