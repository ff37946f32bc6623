namespace Veldrun.Game.Battle;

/// <summary>The beam of the battle's Tesla: a broad, running band of lightning.</summary>
public sealed class TeslaLighning2(BaseTurret turret) : ChainBeam(turret, () => new BandBolt());
