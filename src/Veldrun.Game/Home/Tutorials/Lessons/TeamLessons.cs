/*
 * Builds the guided lessons for the first battles and the rewards after them, and registers a
 * builder for each with TutorialController. A lesson is a list of steps in playing order, and each
 * step gets a function that looks up its button rather than the button itself, so the lookup can
 * run once the screen is open. Steps that depend on progress carry an Until condition, which reads
 * the player's data through the properties at the top. The helpers at the end find the buttons and
 * cards that several steps share.
 */
namespace Veldrun.Game.Home;

/// <summary>The tutorials that lead from Home into the first battles, and to the rewards after them.</summary>
internal static class TeamLessons
{
    /// <summary>
    /// One number serves twice: matched against slot.index to find where the drag goes, and turned
    /// into a team key to check who stands there. Both must mean the same slot, or the drag would
    /// point to one place and wait on another.
    /// </summary>
    private const int SOSUKES_NEW_SLOT = 1;
    private const float SECONDS_FOR_REWARDS_TO_APPEAR = 0.7f;

    private static UserData Player => GameData.userData;

    /// <summary>
    /// Maps slot keys to hero IDs. The team is looked up again on each read, so a condition sees
    /// the line-up as it is then.
    /// </summary>
    private static Dictionary<string, int> Team => Player.profile.GetLastPlayedTeam().heroes;

    /// <summary>
    /// Ends one step by turning true and the next by turning false, so the claiming step must come
    /// before the chest step.
    /// </summary>
    private static bool IsFirstChestReady => Player.missions.daily.GetChestState(0) == ChestState.READY;

    /// <summary>
    /// Hands over the methods without calling them, so no lesson is built here.
    /// </summary>
    public static void Register()
    {
        TutorialController.Register(TutorialType.WELCOME, Welcome);
        TutorialController.Register(TutorialType.GET_FIRST_HERO, GetFirstHero);
        TutorialController.Register(TutorialType.GET_SECOND_HERO, GetSecondHero);
        TutorialController.Register(TutorialType.CLAIM_REWARDS, ClaimRewards);
    }

    private static Tutorial Welcome() => new(
        new StepWelcome("Welcome, {0}! I am Ysmay, and you are just in time: the dead march on our wall. To battle!", Battle));

    private static Tutorial GetFirstHero() => new(
        new StepPointing("Word of your victory has brought us a hero! Tap Battle to meet her.", Battle),
        Enlist("This is Sosuke, our grenadier. Tap her card to put her on the wall.", HeroID.SOSUKE),
        new StepPointing("She cannot wait to begin. Off you go!", StartBattle));

    /// <summary>
    /// The first tap on the second card is a plain step, since Enlist would wait for her to join a
    /// wall that has no room. Enlist follows once more than one slot is available, which is what
    /// the upgrade step checks, not the base's level.
    /// </summary>
    private static Tutorial GetSecondHero() => new(
        new StepPointing("Another hero has answered the call. Let us find her a place!", Battle),
        Enlist("First put Sosuke back on the wall.", HeroID.SOSUKE),
        new StepPointing("Meet Mizuki, the fire brewer. Tap her card.", () => Card(HeroID.MIZAKI)),
        new StepPointing("No room on the wall! A bigger base holds more heroes.", () => Spotter.In<PopupNotice>("btnYes")),
        new StepPointing("I have brought the gold. Keep tapping until the base is level 10!",
            () => Spotter.In<ViewUpgradeCastle>("btLevelUp"))
        {
            Until = () => Player.castle.GetAvailableHeroSlots() > 1,
        },
        new StepPointing("Splendid! Now there is room for two.", () => Spotter.In<PopupUnlockHeroSlot>("btConfirmSlot"))
        {
            EndsOnClick = true,
        },
        new StepPointing("Back to the campaign!", Spotter.Of<ButtonFooterCampaign>),
        new StepPointing("Mizuki is waiting. Tap Battle.", Battle),
        Enlist("Tap her card again. This time she fits!", HeroID.MIZAKI),
        new StepPointing("You decide who stands where. Drag Sosuke onto Mizuki to swap them.",
            () => Spotter.In<LPrepareBattle>("modelSosuke"))
        {
            DragsTo = () => Scene.FindAll<HeroSlotPrepareBattle>().First(slot => slot.index == SOSUKES_NEW_SLOT).Position,
            Until = () => Team.GetValueOrDefault(SOSUKES_NEW_SLOT.ToDictionaryKey()) == (int)HeroID.SOSUKE,
        },
        new StepPointing("What a team! Show them what you can do.", StartBattle));

    /// <summary>
    /// Claiming also ends when no mission is ready, so that it cannot wait for a chest that lacks
    /// points. In that case the chest step's condition is already met when its turn comes.
    /// </summary>
    private static Tutorial ClaimRewards() => new(
        new StepPointing("Hard work pays, Commander. Let us look at your missions.", Spotter.Of<ButtonFooterMission>),
        new StepPointing("This one is done already. Claim your reward!", () => Spotter.In<ViewDailyMission>("btClaim"))
        {
            Until = () => IsFirstChestReady || Player.missions.daily.GetNumberReadyMission() == 0,
        },
        new StepPointing("Missions earn points, and points open chests. Open this one!",
            () => Spotter.In<ViewDailyMission>("Chest1"))
        {
            Until = () => !IsFirstChestReady,
        },
        new StepPointing("There is more waiting at the wall.", Spotter.Of<ButtonFooterCampaign>),
        new StepPointing("Your heroes gather loot even while you are away. Open the chest!", Spotter.Of<IdleChest>),
        new StepPointing("All yours! It fills up again, so come back often.", () => Spotter.In<LIdleRewards>("btnConfirm"))
        {
            EndsOnClick = true,
            Keeps = into =>
            {
                // With the window closed there is no chest or yield to point out, and the list is
                // left as it was.
                if (Scene.Find<LIdleRewards>() is not { } idle) return;
                StepPointing.Sighted(into, idle.Chest);
                StepPointing.Sighted(into, idle.Yield);
            },
        },
        new StepPointing("One last thing: there is a gift for every day you visit.", Spotter.Of<ButtonLogin30Day>)
        {
            delayStartTime = SECONDS_FOR_REWARDS_TO_APPEAR,
        },
        new StepPointing("Take today's gift. The wall is in good hands!", () => Spotter.In<LLogin30Day>("btClaim"))
        {
            Keeps = into => StepPointing.Sighted(into, Scene.Find<LLogin30Day>() is { } calendar ? calendar.DaysAhead : []),
        });

    private static Button? Battle() => Spotter.In<MenuCampaign>("btBattle");

    /// <summary>
    /// Shares its button name with Battle, so the screen type alone tells the two apart.
    /// </summary>
    private static Button? StartBattle() => Spotter.In<LPrepareBattle>("btBattle");

    /// <summary>
    /// Gives null while the preparation screen is closed or shows no card with that ID.
    /// </summary>
    private static Button? Card(HeroID hero) =>
        Scene.Find<LPrepareBattle>()?.AllInChildren<CardHeroSmall>().FirstOrDefault(card => card.heroId == (int)hero);

    /// <summary>
    /// Waits for the hero to be in any slot, not for the tap, so one already in the team meets the
    /// condition at once.
    /// </summary>
    private static StepPointing Enlist([Localized] string key, HeroID hero) =>
        new(key, () => Card(hero)) { Until = () => Team.ContainsValue((int)hero) };
}
