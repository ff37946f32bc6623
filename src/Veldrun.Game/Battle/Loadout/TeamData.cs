namespace Veldrun.Game.Battle;

/// <summary>The player's side of a real-time battle.</summary>
public sealed class TeamData
{
    public BattleCastleData? castle;
    public BattleTurretData? turret;

    /// <summary>The hero in each team slot, 0 to 3.</summary>
    public Dictionary<int, BattleHeroData> heroes = [];

    /// <summary>The level of each talent, by its id.</summary>
    public Dictionary<int, int> talents = [];

    /// <summary>A line-up as the player has it now, with the castle and the talents.</summary>
    public static TeamData Of(SaveTeamData lineUp)
    {
        var player = GameData.userData;
        var team = new TeamData
        {
            castle = new BattleCastleData(player.castle),
            talents = TalentUtils.ConvertTalentData(player.abilites.upgradedTalents),
        };
        if (player.turrets.GetData(lineUp.turretId) is { } ownTurret) team.turret = new BattleTurretData(ownTurret);
        foreach (var (slot, heroId) in lineUp.heroes)
        {
            if (player.heroes.GetData(heroId) is { } hero) team.heroes[slot.ToDictionaryIntValue()] = new BattleHeroData(hero);
        }

        return team;
    }

    /// <summary>A new list of what the talents and the faction bonus give to the turret and to every hero.</summary>
    public List<StatsModifier> GetModifiers() =>
        [.. TalentUtils.GetModifierForAlly(talents), .. GameUtils.GetFactionModifiers(GetFactionBonus())];

    /// <summary>A team without a turret has none.</summary>
    public FactionBonusType GetFactionBonus() =>
        turret == null ? FactionBonusType.NONE : GameUtils.GetTeamFactionBonus(turret.id, heroes.Values.Select(hero => hero.id));

    public List<StatsModifier> GetCastleModifiers() => TalentUtils.GetModifierForCastle(talents);

    /// <summary>A whole number, to which the castle adds nothing.</summary>
    public float GetBattlePower()
    {
        var team = GetModifiers();
        float power = turret?.GetStats(team).GetCombatPower() ?? 0;
        foreach (var hero in heroes.Values) power += hero.GetStatsRT(team).GetCombatPower();
        return MathF.Round(power);
    }
}
