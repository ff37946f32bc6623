using Veldrun.Engine.Graphics;
using Veldrun.Engine.Input;
using Veldrun.Engine.Scenes;
using Veldrun.Tools.Campaign;

namespace Veldrun.Tools.Play;

/// <summary>
/// A new player, who does what the tutorial's hand shows. Without a hand they cast the skills that are ready at the thickest
/// crowd, as <see cref="SkillTurns"/> chooses, shoot at the nearest enemy, or close a popup; one who plays on also goes into the
/// next battle, or on to the next map, and home after it. Whatever comes up, they close an advertisement, a request for a
/// rating or an offer that is put in their way, and tap away a new account level or a reward.
/// </summary>
public sealed class Pupil(GameDriver game)
{
    private const double SECONDS_BETWEEN_LOOKS = 0.5;
    private const int MOST_LOOKS = 2000;
    private const int LOOKS_BEFORE_CLOSING_POPUP = 6;

    private int looksWithoutHand;
    private SkillTurns? skills;
    private int casts;

    /// <summary>Runs just before each thing that the hand asks for.</summary>
    public Action? BeforeObeying { get; init; }

    /// <summary>Whether, with no hand to follow, they start the next stage and come home from its end.</summary>
    public bool PlaysOn { get; init; }

    /// <summary>
    /// How many seconds of a battle a skill waits, ready and paid for, before they see it and cast it; with none, they never
    /// cast one by themselves.
    /// </summary>
    public float? SkillsLateBy { get; init; } = 0;

    private static TutorialHand? Hand => Scene.Find<TutorialHand>();

    private static bool IsBeingTaught => TutorialController.Instance.isActivating;

    /// <summary>Follows the hand into the next tutorial, if none is running, and to its end.</summary>
    public void FinishTutorial()
    {
        FollowUntil(() => IsBeingTaught);
        FollowUntil(() => !IsBeingTaught);
    }

    /// <summary>
    /// Goes from Home into the next battle, plays it to its end and comes home, whatever its outcome, and tells how it went. A
    /// tutorial that Home begins on the way back is left, once its hand shows, to whoever plays next.
    /// </summary>
    public Outcome PlayStage()
    {
        var player = new Pupil(game) { PlaysOn = true, BeforeObeying = BeforeObeying, SkillsLateBy = SkillsLateBy };
        player.FollowUntil(() => Scene.Name == StaticValue.SCENE_GAME && GameController.Instance.mode != null);
        var mode = GameController.Instance.mode;
        bool isWin = false;
        mode.Listen<bool>(EventID.EndGame, won => isWin = won);
        player.FollowUntil(() => Scene.Name == StaticValue.SCENE_HOME && (!IsBeingTaught || Hand != null));
        return new Outcome(isWin, mode.playedTime, mode.castle.hpPercent, player.casts);
    }

    public void FollowUntil(Func<bool> isThere)
    {
        for (int looks = 0; !isThere(); looks++)
        {
            if (looks == MOST_LOOKS) throw game.Failure("Following the hand leads nowhere.");
            var before = Hand?.Target;
            game.Wait(SECONDS_BETWEEN_LOOKS);
            if (isThere()) return;
            if (Hand is not { } hand) Improvise();
            else if (hand.Target == before) Obey(hand);
        }
    }

    internal static void Imitate(GameDriver game, TutorialHand hand)
    {
        var touch = Camera.WorldToScreen(TutorialHand.TouchOn(hand.Target!));
        if (hand.DragsTo is { } end) game.Drag(touch, Camera.WorldToScreen(end));
        else game.Click(touch);
    }

    private void Obey(TutorialHand hand)
    {
        looksWithoutHand = 0;
        BeforeObeying?.Invoke();
        Imitate(game, hand);
    }

    private void Improvise()
    {
        // An advertisement, a request for a rating or an offer can come up over any screen, and a player closes it as soon as it
        // can.
        if (Dismissal() is { } close) Press(close);
        else if (IsBeingTaught) return;
        else if (PlaysOn && WayOn() is { } button) Press(button);
        else if (Scene.Name == StaticValue.SCENE_HOME)
        {
            if (++looksWithoutHand > LOOKS_BEFORE_CLOSING_POPUP && UIManager.Instance.CanBack()) game.Key(Key.Back);
        }
        else if (Scene.Name == StaticValue.SCENE_GAME && TryCast()) return;
        else if (!DynamicValue.Current.isAutoFire && Scene.FindAll<BaseEnemy>().MinBy(enemy => enemy.Position.Y) is { } enemy)
            game.Click(Camera.WorldToScreen(enemy.Position));
    }

    /// <summary>Taps the skill whose turn it is, or drags it onto the crowd, when its button can be reached.</summary>
    private bool TryCast()
    {
        if (SkillsLateBy is not { } lateBy
            || GameController.Instance.mode is not { isEndMode: false, isPause: false, castle: not null } mode) return false;
        if (skills?.Mode != mode) skills = new SkillTurns(mode, lateBy);
        if (skills.Take() is not var (button, point) || !Spotter.IsInReach(button)) return false;
        var touch = Camera.WorldToScreen(TutorialHand.TouchOn(button));
        if (button is ButtonOrientationSkill) game.Drag(touch, Camera.WorldToScreen(point));
        else game.Click(touch);
        if (button.isCooldown) casts++;
        return true;
    }

    private static Button? Dismissal() =>
        new[]
        {
            Spotter.In<HouseAdDialog>("btCloseAd"), Spotter.In<LRateUs>("btClose"), OfferInTheWay(), Spotter.Of<LLevelUp>(),
            Spotter.Of<PopupReward>(),
        }
            .FirstOrDefault(Spotter.IsInReach);

    private static Button? OfferInTheWay() => UIManager.Instance.TopUI is { } top && UIManager.RecommendedScreens.Contains(top.Name)
        ? Spotter.In(top, "btBack") ?? Spotter.In(top, "btClose") : null;

    private static Button? WayOn() =>
        Spotter.Interruptions().Concat([
            Spotter.In<LWin>("btHome"), Spotter.In<LLose>("btHome"), Spotter.In<LPrepareBattle>("btBattle"),
            Spotter.In<MenuCampaign>("btBattle"), Spotter.In<MenuCampaign>("btNextMap"),
            // A lesson that ends on another tab leaves the way to the campaign to the player.
            Spotter.IsShowing<MenuCampaign>() ? null : Spotter.Of<ButtonFooterCampaign>(),
        ]).FirstOrDefault(Spotter.IsInReach);

    private void Press(Button button) => game.Click(Camera.WorldToScreen(TutorialHand.TouchOn(button)));
}
