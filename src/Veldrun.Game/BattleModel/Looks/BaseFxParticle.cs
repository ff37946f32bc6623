namespace Veldrun.Game.BattleModel;

/// <summary>An effect made of a particle preset. It ends with its last particle, which a looping preset never has.</summary>
public class BaseFxParticle(Particles particles) : BaseEffect
{
    protected override void OnCreate() => Node.Add(particles).Ended += Deactive;
}
