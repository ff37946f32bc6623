namespace Veldrun.Game.Social;

/// <summary>
/// Makes the six opponents of a dungeon stage: random heroes raised to a share of the player's power. The power is fixed by the
/// first team of a run, so that heroes grown stronger meanwhile do not make the rest of the run harder.
/// </summary>
public static class DungeonOpponents
{
    private const int LEVEL_SPREAD = 41;
    private const int LOWEST_FIRST_LEVEL = 21;
    private const Quality HIGHEST_QUALITY = Quality.MYTHIC;

    private static UserChallengeData Challenges => GameData.userData.challenges;

    /// <summary>
    /// Makes and saves the team of the stage. A failure, such as a player with no heroes, saves nothing and gives the bots made
    /// until then.
    /// </summary>
    public static List<DungeonBotData> Generate(int stageIndex)
    {
        List<DungeonBotData> bots = [];
        try
        {
            var heroes = GameData.userData.heroes;
            var lineUp = heroes.GetMostPowerTeamDataTB();
            float power = Challenges.dungeonPower;
            if (power < 1)
            {
                power = Math.Max(lineUp.GetBattlePower(), heroes.highestPower);
                Challenges.SaveDungeonPower(Numbers.Round(power));
            }

            int lowLevel = lineUp.slots[^1].heroData!.level, highLevel = lineUp.slots[0].heroData!.level;
            var weakest = lineUp.slots.OrderByDescending(slot => slot.heroData!.quality).Last().heroData!.quality;
            var minQuality = (Quality)Math.Max(0, (int)(weakest > HIGHEST_QUALITY ? HIGHEST_QUALITY : weakest)
                - (Challenges.dungeonStageIndex < DungeonData.TOTAL_STAGES ? 1 : 0));
            float scale = DungeonData.GetPowerScale(stageIndex);
            DebugCustom.LogFormat("StageIndex={0}, PowerScale={1}", stageIndex, scale * 100);
            float target = power * scale;
            DebugCustom.Log($"highestPower={power}, scaledPower={target}");
            var team = GameUtils.CreateRandomTeamTB(target, Math.Max(lowLevel - LEVEL_SPREAD, LOWEST_FIRST_LEVEL),
                highLevel + LEVEL_SPREAD, minQuality, isSrHeroOnly: false);
            foreach (var slot in team.slots) bots.Add(new DungeonBotData(slot));
            Challenges.SetDungeonBotTeam(bots);
        }
        catch (Exception e)
        {
            DebugCustom.LogWarning($"[Dungeon] No opponents: {e.Message}");
        }

        return bots;
    }
}
