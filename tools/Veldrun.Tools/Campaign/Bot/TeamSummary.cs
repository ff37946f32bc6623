namespace Veldrun.Tools.Campaign;

/// <summary>What the player has at one moment: the line-up's mean level and quality, and what is left unspent.</summary>
internal sealed record TeamSummary(int Size, double Level, double Quality, int Castle, int Talents, int Gold, int Tokens)
{
    public static TeamSummary OfPlayer()
    {
        var (player, team) = (GameData.userData, LineUp.Members);
        return new TeamSummary(team.Count, team.Average(unit => unit.Level), team.Average(unit => (int)unit.Quality),
            player.castle.level, player.abilites.GetTotalTalentLevels(),
            ItemUtils.GetQuantityHave(ItemType.GOLD), ItemUtils.GetQuantityHave(ItemType.TOKEN_LEVEL_UP));
    }

    public override string ToString() =>
        $"{Size} units of level {Level:0}, quality {Quality:0.0}; castle {Castle}, {Talents} talents; {Gold} gold, {Tokens} tokens";
}
