namespace Veldrun.Game.Data;

/// <summary>The guild boss: it fights like a hero, with fixed stats in place of a level curve.</summary>
public sealed class GuildBossData : HeroData
{
    public const int MAX_TURN_GUILD_BOSS = 20;

    public float hp;
    public float attack;
    public float defense;
    public float speed;
}
