namespace Veldrun.Game.Data;

public sealed partial class UserChallengeData
{
    /// <summary>Asks the dungeon's map to show the advance, once. It is not saved.</summary>
    public bool isWinDungeonRecently { get; set; }

    /// <summary>The midnight at which the current two-day run began.</summary>
    public DateTime GetDungeonDayStart()
    {
        var origin = GameUtils.GetDateTime(DungeonData.DEFAULT_DAY_IN_MILISECONDS);
        int days = (MasterInfo.Instance.GetCurrentDateTime().Date - origin).Days;
        return origin.AddDays(days - days % DungeonData.DURATION_BY_DAY);
    }

    public DateTime GetDungeonDayEnd() => GetDungeonDayStart().AddDays(DungeonData.DURATION_BY_DAY);

    public void SaveDungeonPower(int power)
    {
        dungeonPower = power;
        isDataChanged = true;
    }

    /// <summary>Starts a fresh run; the dungeon stones go with the old one.</summary>
    public void ResetDungeon()
    {
        isPassedCurDungeonStage = false;
        dungeonPower = dungeonStageIndex = 0;
        dungeonBotTeams.Clear();
        dungeonTeamHp.Clear();
        dungeonTeamEnergy.Clear();
        dungeonBlessings.Clear();
        GameData.userData.items.RemoveAll(ItemType.DUNGEON_STONE);
        isDataChanged = true;
    }

    /// <summary>Moves to the next stage. A floor's last stage waits for <see cref="GoToNextDungeonFloor"/>.</summary>
    public void WinDungeonStage()
    {
        if (dungeonStageIndex >= DungeonData.TOTAL_STAGES - 1 && isPassedCurDungeonStage) return;
        isPassedCurDungeonStage = (dungeonStageIndex + 1) % DungeonData.STAGES_PER_FLOOR == 0;
        if (isPassedCurDungeonStage) countCompleteDungeon++;
        else dungeonStageIndex++;
        dungeonBotTeams.Clear();
        isWinDungeonRecently = true;
        isDataChanged = true;
    }

    public void GoToNextDungeonFloor()
    {
        if (dungeonStageIndex >= DungeonData.TOTAL_STAGES - 1) return;
        isPassedCurDungeonStage = false;
        dungeonStageIndex++;
        isWinDungeonRecently = true;
        isDataChanged = true;
    }

    public void SetDungeonBotTeam(IEnumerable<DungeonBotData> team)
    {
        dungeonBotTeams = [.. team.Select(bot => bot.Clone())];
        isDataChanged = true;
    }

    public float GetDungeonHeroHpPercent(int id) => dungeonTeamHp.GetValueOrDefault(id.ToDictionaryKey(), 1);

    public void SetDungeonHeroHp(int id, float percent)
    {
        dungeonTeamHp[id.ToDictionaryKey()] = Numbers.Clamp01(percent);
        isDataChanged = true;
    }

    /// <summary>What a fighter of a dungeon battle starts with. The dungeon's battles do not write it, so each starts fresh.</summary>
    public int GetDungeonHeroEnergy(int heroId) => dungeonTeamEnergy.GetValueOrDefault(heroId, BaseUnitTB.ENERGY_START);

    public void SetDungeonHeroEnergy(int heroId, int energy)
    {
        dungeonTeamEnergy[heroId] = Math.Clamp(energy, 0, BaseUnitTB.ENERGY_FULL);
        isDataChanged = true;
    }

    public int GetPurchasedBlessing(StatsModifierType type) => dungeonBlessings.GetValueOrDefault(type);

    public void PurchaseBlessing(StatsModifierType type, int count)
    {
        if (count < 1) return;
        dungeonBlessings.Increase(type, count);
        isDataChanged = true;
    }

    public void ResetBlessings()
    {
        dungeonBlessings.Clear();
        isDataChanged = true;
    }

    /// <summary>What the blessings give each of the player's heroes in the next dungeon battle.</summary>
    public List<StatsModifier> GetDungeonBlessingModifiers() => [.. dungeonBlessings
        .Select(bought => new StatsModifier(bought.Key, DungeonData.GetBlessingValue(bought.Key, bought.Value)))];
}
