/*
 * Shows one stage of the floor as a tappable node and moves it between the passed, battling and
 * locked states. LDungeon.LoadStages calls Load with the state to start from and whether to
 * animate out of it; an animated Load ends in the following state, so BATTLING becomes PASSED and
 * LOCKED becomes BATTLING. SetState alone decides the static look and whether taps count, while
 * the Play methods run one tween at a time on skeletonGraphic and report to OnAnimationComplete. A
 * tap goes through OpenStage to the cards or the opponents, both by way of dungeonController,
 * which must be set first.
 */
namespace Veldrun.Game.Social;

/// <summary>
/// One stop on the road of a floor. The current stage can be tapped: a battle stage shows its opponents, a reward stage is taken at
/// once and lays out its cards. A stage just won fades out and the next one rises in its place.
/// </summary>
public sealed class ElementDungeonStage : KitButton
{
    public const float EXTENT = 124;
    public const string ANIM_APPEAR = "Appear";
    public const string ANIM_IDLE = "Idle";
    public const string ANIM_DISAPPEAR = "Disappear";

    /// <summary>
    /// Longer than DISAPPEAR_TIME, so the stage just won has faded before the next one starts to
    /// rise.
    /// </summary>
    private const float APPEAR_DELAY = 1;
    private const float APPEAR_TIME = 0.6f;
    private const float DISAPPEAR_TIME = 0.5f;
    private const float IDLE_TIME = 0.8f;

    /// <summary>
    /// SetState indexes this array and textColors with the number of the DungeonState, so both must
    /// keep the order of that enum.
    /// </summary>
    private static readonly Sprite[] stateSprites = ["dungeon/node-passed", "dungeon/node-battling", "dungeon/node-locked"];
    private static readonly Color[] textColors = [Palette.Gold, Color.White, Palette.Muted];

    private readonly Picture icBackground;
    private readonly Widget groupInfo;
    private readonly Label txStageNumber;
    private readonly Picture icRewards;
    private readonly Widget skeletonGraphic;
    private Tween? playing;
    /// <summary>
    /// Name of the last animation shown. Stop does not clear it, which is why PlayingAnimation also
    /// looks at whether the graphic is active.
    /// </summary>
    private string? track;

    public ElementDungeonStage(int position)
    {
        Name = $"node{position + 1}";
        (Width, Height) = (EXTENT, EXTENT);
        Face.Carrying(
            icBackground = Ui.Icon(stateSprites[0], EXTENT).Pinned(Spot.Center),
            groupInfo = Ui.Stack(
                txStageNumber = Ui.Text(Lettering.Title).Named("txStageNumber")).Covering(),
            skeletonGraphic = Ui.Stack(
                Ui.Icon("ui/glow", EXTENT * 1.5f).Pinned(Spot.Center),
                Ui.Icon("icons/swords", EXTENT * 0.56f)).Sized(EXTENT, EXTENT).Pinned(Spot.Center).Hidden(),
            icRewards = Ui.Icon("icons/chest", EXTENT * 0.6f).Pinned(Spot.Center).Hidden());
        Clicked += OpenStage;
    }

    public DungeonState state { get; private set; }
    public int index { get; private set; }
    public DungeonStageData? stageData { get; private set; }
    public LDungeon dungeonController { get; set; } = null!;

    private static UserChallengeData Challenges => GameData.userData.challenges;

    public void Load(int index, DungeonState state, bool isPlayAnimation)
    {
        this.index = index;
        stageData = GameConfig.Instance.dungeonData.GetDungeonStageData(index);
        // Needs index and stageData from the lines above, for the number and the chest. The
        // starting look is set at once; the animation waits for the end of the frame.
        SetState(state);
        AtEndOfFrame(() =>
        {
            Stop();
            skeletonGraphic.Active = false;
            bool isReward = stageData is { isRewardStage: true };
            if (!isPlayAnimation)
            {
                // A reward stage has no swords to pulse, as SetState already shows its chest.
                if (state == DungeonState.BATTLING && !isReward) PlayAnimationIdle();
                return;
            }

            switch (state)
            {
                // A reward stage just taken skips the fade and is passed at once.
                case DungeonState.BATTLING when isReward: SetState(DungeonState.PASSED); break;
                case DungeonState.BATTLING: PlayAnimationDisappear(); break;
                case DungeonState.LOCKED:
                    // The node stays locked through the delay. A reward stage then opens without
                    // an animation, while a battle stage becomes tappable when Appear completes.
                    Delay(APPEAR_DELAY, () =>
                    {
                        if (isReward) SetState(DungeonState.BATTLING);
                        else PlayAnimationAppear();
                    });
                    break;
            }
        });
    }

    public void SetState(DungeonState state)
    {
        this.state = state;
        Enabled = state == DungeonState.BATTLING;
        icBackground.Sprite = stateSprites[(int)state];
        txStageNumber.Color = textColors[(int)state];
        // A battling node leaves its number blank, since the swords or the chest take its place. A
        // locked node gets its text too, but groupInfo hides it, so the number is seen on passed
        // nodes.
        txStageNumber.Text = state == DungeonState.BATTLING ? "" : $"{index + 1}";
        groupInfo.Active = state != DungeonState.LOCKED;
        icRewards.Active = state == DungeonState.BATTLING && stageData is { isRewardStage: true };
    }

    public void PlayAnimationIdle()
    {
        Stop();
        ShowAnimation(ANIM_IDLE);
        // Scale and alpha are put back first, because Disappear ends at scale 1.7 and alpha 0; the
        // loop then swings between 1 and 1.12.
        skeletonGraphic.SetScale(1);
        skeletonGraphic.Alpha = 1;
        playing = skeletonGraphic.TweenScale(1.12f, IDLE_TIME).Eased(Ease.InOutSine).Looped(yoyo: true);
    }

    public void PlayAnimationAppear() => AtEndOfFrame(() =>
    {
        Enabled = false;
        Stop();
        ShowAnimation(ANIM_APPEAR);
        (skeletonGraphic.Alpha, skeletonGraphic.LocalScale) = (0, new Vector2(0.2f));
        // Grows past full size to 1.15 in 0.42, then settles to 1 in 0.18, which together make
        // APPEAR_TIME; the fade-in runs beside the growth and is done by 0.24.
        playing = Tween.Sequence(this)
            .Then(skeletonGraphic.TweenScale(1.15f, APPEAR_TIME * 0.7f).Eased(Ease.OutBack))
            .With(skeletonGraphic.TweenAlpha(1, APPEAR_TIME * 0.4f))
            .Then(skeletonGraphic.TweenScale(1, APPEAR_TIME * 0.3f))
            .Call(() => OnAnimationComplete(ANIM_APPEAR));
    });

    public void PlayAnimationDisappear() => AtEndOfFrame(() =>
    {
        // Load has just set BATTLING, which enables taps and blanks the number. Both are undone
        // here so that a won stage cannot be opened again while it fades.
        Enabled = false;
        txStageNumber.Text = $"{index + 1}";
        Stop();
        ShowAnimation(ANIM_DISAPPEAR);
        (skeletonGraphic.Alpha, skeletonGraphic.LocalScale) = (1, new Vector2(1));
        playing = Tween.Sequence(this)
            .Then(skeletonGraphic.TweenScale(1.7f, DISAPPEAR_TIME).Eased(Ease.OutQuad))
            .With(skeletonGraphic.TweenAlpha(0, DISAPPEAR_TIME))
            .Call(() => OnAnimationComplete(ANIM_DISAPPEAR));
    });

    public void OnAnimationComplete(string entry)
    {
        if (entry == ANIM_APPEAR)
        {
            PlayAnimationIdle();
            SetState(DungeonState.BATTLING);
            // Lowers the shield that LoadStages raises for the opening of a run; without this,
            // input would stay blocked after the first stage appears.
            UIManager.Instance.ActiveShield(false);
        }
        else if (entry == ANIM_DISAPPEAR)
        {
            Stop();
            skeletonGraphic.Active = false;
            SetState(DungeonState.PASSED);
            // The node now shows as passed, so the gate is checked again in case this was the last
            // stage of the floor.
            dungeonController.CheckGate();
        }
    }

    /// <summary>The animation that plays, for tests: null when none shows.</summary>
    public string? PlayingAnimation => skeletonGraphic.Active ? track : null;

    public void OpenStage()
    {
        DebugCustom.LogFormat("index={0}, state={1}", index, state);
        if (stageData == null) return;
        if (stageData.isRewardStage) OpenRewards();
        else OpenChallenge();
    }

    public void OpenRewards()
    {
        // The win is recorded before the road is reloaded, so that LoadStages reads the new
        // progress. The cards open last, with this stage's own rewards; stageData must not be
        // null, which OpenStage has checked.
        Challenges.WinDungeonStage();
        dungeonController.LoadStages();
        dungeonController.OpenPopupCards(stageData!.GetCardRewards());
    }

    public void OpenChallenge()
    {
        // Teams already stored are used as they are, so opponents met before are not drawn anew;
        // an empty list means a team is generated for this index.
        var team = Challenges.dungeonBotTeams.Count == 0 ? DungeonOpponents.Generate(index) : Challenges.dungeonBotTeams;
        dungeonController.popupStageBotInfo.Open(index, team);
    }

    private void ShowAnimation(string name)
    {
        track = name;
        skeletonGraphic.Active = true;
    }

    /// <summary>
    /// Ends the tween but leaves the graphic visible, so a caller that wants it gone must also
    /// deactivate it.
    /// </summary>
    private void Stop()
    {
        playing?.Kill();
        playing = null;
    }
}
