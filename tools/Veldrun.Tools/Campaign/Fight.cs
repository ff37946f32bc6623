using Veldrun.Tools.Play;

namespace Veldrun.Tools.Campaign;

/// <summary>
/// Plays the battle on the screen as an attentive player does: auto-fire on, and each skill cast once it is ready and paid for,
/// at the thickest of the enemies.
/// </summary>
internal static class Fight
{
    private const double REACTION_SECONDS = 0.5;
    private const float LONGEST_SECONDS = 600;

    public static Outcome Stage(GameDriver game, int stageId)
    {
        CampaignChoice.Choose(stageId, isHard: false, isReplay: false);
        return Begin(game, GameMode.CAMPAIGN);
    }

    /// <summary>Does what the line-up screen's Battle button does, and plays that battle.</summary>
    public static Outcome Begin(GameDriver game, GameMode mode)
    {
        DynamicValue.Current.curGameMode = mode;
        GameData.userData.challenges.PlayChallenge(mode);
        EventDispatcher.Post(EventID.BeginBattle, mode);
        Scene.Load(StaticValue.SCENE_GAME);
        game.Tick(2);
        // A new account level that the battle before brought opens over this one and holds it, until the player taps it away.
        Scene.Find<LLevelUp>()?.Close();
        game.Tick(1);
        if (GameController.Instance.mode.isPause)
        {
            game.WaitUntil(() => Scene.Find<LPowerUp>() != null);
            Scene.Find<LPowerUp>()!.Close();
        }
        return Play(game);
    }

    public static Outcome Play(GameDriver game)
    {
        var mode = GameController.Instance.mode;
        bool isWin = false;
        mode.Listen<bool>(EventID.EndGame, won => isWin = won);
        var turns = new SkillTurns(mode);
        int casts = 0;
        for (double seconds = 0; !mode.isEndMode; seconds += REACTION_SECONDS)
        {
            if (seconds > LONGEST_SECONDS)
                throw new PlayException($"The battle does not end; {mode.remainingEnemies} counted enemies are left.");
            if (turns.Take() is var (button, point))
            {
                button.ReleaseAt(point);
                if (button.isCooldown) casts++;
            }
            game.Wait(REACTION_SECONDS);
        }
        return new Outcome(isWin, mode.playedTime, mode.castle.hpPercent, casts);
    }
}
