namespace Veldrun.Game.BattleModel;

/// <summary>The burst where a hit lands. Whatever its preset, it always ends.</summary>
public sealed class BaseImpact : BaseFxParticle
{
    private const float LONGEST_LIFE = 2;

    public BaseImpact(Particles particles) : base(particles) => lifeTime = LONGEST_LIFE;
}
