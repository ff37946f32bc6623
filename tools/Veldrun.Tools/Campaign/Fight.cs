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
    private const float CROWD_RADIUS = 1.5f;

    /// <summary>A skill is kept until enemies have come this far down the field.</summary>
    private const float ENGAGEMENT_LINE = 4.5f;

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
        var buttons = new List<ButtonActiveSkill>(mode.Allies.Select(ally => ally.buttonActiveSkill).OfType<ButtonActiveSkill>());
        int casts = 0;
        for (double seconds = 0; !mode.isEndMode; seconds += REACTION_SECONDS)
        {
            if (seconds > LONGEST_SECONDS)
                throw new PlayException($"The battle does not end; {mode.remainingEnemies} counted enemies are left.");
            if (TryCast(buttons, mode.castle)) casts++;
            game.Wait(REACTION_SECONDS);
        }
        return new Outcome(isWin, mode.playedTime, mode.castle.hpPercent, casts);
    }

    /// <summary>The skills take turns, so that a cheap one does not use up the mana that a dear one waits for.</summary>
    private static bool TryCast(List<ButtonActiveSkill> buttons, BaseCastle castle)
    {
        var next = buttons.Find(button =>
            !button.isCooldown && button.unit.IsAvailableSkill() && button.mpConsume <= castle.stats.maxMp);
        if (next == null || next.mpConsume > castle.mp || ThickestCrowd() is not { } point) return false;
        next.ReleaseAt(point);
        buttons.Remove(next);
        buttons.Add(next);
        return next.isCooldown;
    }

    private static Vector3? ThickestCrowd()
    {
        List<BaseEnemy> enemies = [];
        Targets.Where(enemy => enemy.Position.Y < ENGAGEMENT_LINE).CopyTo(enemies);
        return enemies.MaxBy(center => enemies
            .Where(enemy => (enemy.Position - center.Position).Length() < CROWD_RADIUS).Sum(enemy => enemy.hp))?.Position;
    }
}
