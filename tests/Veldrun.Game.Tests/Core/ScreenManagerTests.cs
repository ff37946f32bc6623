/*
 * Drives the UI manager as a player would, by clicks, the back key and waiting, and checks
 * screens, popups, fades, tooltips and toasts. The early tests open the small Shop screen under
 * two keys; later ones stage the real home map or a battle. Back and ClickAt let game time pass
 * after acting, so waits written in a test come on top of theirs. Layout checks compare world
 * bounds and skip what is inactive or fully transparent.
 */
using Veldrun.Engine.Input;
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Core;

public sealed class ScreenManagerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private int purchases;

    public ScreenManagerTests()
    {
        // Two keys allow two screens at once, and both count into the same purchases field.
        foreach (string key in new[] { "a", "b" }) UIManager.Register(key, () => new Shop(() => purchases++));
    }

    private static UIManager Manager => UIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BackClosesTheNoticeThenTheScreensTopFirstAndStopsAtOneThatIsNotBackable()
    {
        BaseUI below = Manager.LoadUI("a", isBackable: false)!, top = Manager.LoadUI("b")!;
        Manager.ShowNotice("Notice");

        Back();
        Assert.Equal((false, true), (Manager.notice.Active, top.Active));
        Back();
        Assert.False(top.IsAlive);
        Back();
        // The third Back leaves the lower screen open. CanBack is still true then, so it does not
        // promise that Back will close anything.
        Assert.True(below.Active && Manager.CanBack());
    }

    [Fact]
    public void ClosingAScreenThatIsNotOnTopLeavesTheBackKeyWorking()
    {
        var (first, second) = (Manager.LoadUI("a")!, Manager.LoadUI("b")!);
        // Closes the lower of the two. A leftover entry for it would keep CanBack true after the
        // upper one has gone.
        first.Close();
        game.Wait(1);
        Back();

        Assert.False(second.IsAlive || Manager.CanBack());
    }

    [Fact]
    public void AClosingScreenTakesNoSecondClickAndCanBeOpenedAgainAtOnce()
    {
        // Pooling keeps the closed screen, which is why LoadUI can return the same object below.
        var screen = Manager.LoadUI("a", isPoolingWhenClose: true)!;
        game.Wait(1);
        // Taken while the screen stands open and still, so that the later clicks hit the same
        // spot.
        var button = Camera.WorldToScreen(screen.GetInChildren<TextButton>()!.Position);
        ClickAt(button);
        // ClickAt runs only two ticks, so this click lands while the screen is still closing from
        // the first.
        ClickAt(button);
        Assert.Equal(1, purchases);

        Assert.Same(screen, Manager.LoadUI("a"));
        game.Wait(1);
        ClickAt(button);
        Assert.Equal(2, purchases);
    }

    [Fact]
    public void ASceneChangeGoesBlackInASeventhOfASecondClearsInOneAndTakesNoClicks()
    {
        Scene.Register("Next", () => Manager.LoadUI("a"));
        Manager.FadeToLoadScene("Next");
        // Asked for during a fade, this request is ignored; no scene of that name is even
        // registered.
        Manager.FadeToLoadScene("Never");
        game.Tick(7);
        // After seven ticks the old scene is still there and after nine the new one is, so the
        // change falls on the eighth or ninth.
        Assert.NotEqual("Next", Scene.Name);
        game.Tick(2);
        Assert.Equal("Next", Scene.Name);

        game.Wait(0.8);
        // The new scene's button is already in place, but the fade must swallow the click, so
        // nothing is bought.
        ClickAt(Camera.WorldToScreen(Scene.Find<TextButton>()!.Position));
        Assert.True(Manager.isFading && purchases == 0 && !Manager.CanBack());
        game.Wait(0.25);
        Assert.False(Manager.isFading);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(718, 640)]
    [InlineData(360, 1279)]
    public void ATooltipAtTheEdgeStaysInsideTheScreenUntilTheNextClick(float x, float y)
    {
        // ShowTooltips is given no position, so this click sets the place that the bubble has to
        // cope with.
        ClickAt(new Vector2(x, y));
        Manager.ShowTooltips("A text that is long enough to need a second line in its bubble.");
        game.Tick(3);

        // Growing by a negative amount shrinks the view, so the bubble must keep a margin and not
        // merely touch the edge.
        var allowed = Camera.View.Grow(-0.099f);
        Assert.True(allowed.Contains(Manager.tooltips.Bubble.Min) && allowed.Contains(Manager.tooltips.Bubble.Max));
        ClickAt(new Vector2(360, 300));
        Assert.False(Manager.tooltips.Active);
    }

    [Fact]
    public void ASecondToastReplacesTheFirstAndGetsItsFullTime()
    {
        Manager.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GOLD);
        game.Wait(1.5);
        Manager.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GEMS);
        game.Wait(1.5);
        // Three seconds after the first toast the second has had only half of that, and the first
        // one's end must not clear it. Two seconds later its own time is over.
        Assert.Equal("Not enough gems", Manager.toast.Text);
        game.Wait(2);
        Assert.Equal("", Manager.toast.Text);
    }

    [Fact]
    public void TheWaitingIndicatorShowsAfterTwoSecondsAndGivesUpAfterTwentyMore()
    {
        Manager.ShowWaiting(true);
        // The waits add up: hidden at 1.9 seconds, shown at 2.1 and still at 21.9, hidden again at
        // 22.1.
        foreach (var (seconds, isShown) in new[] { (1.9, false), (0.2, true), (19.8, true), (0.2, false) })
        {
            game.Wait(seconds);
            Assert.Equal(isShown, Manager.waiting.Active);
        }
        // Once it has given up, the indicator must not go on claiming the pointer.
        Assert.False(Pointer.IsOverInterface);
    }

    [Fact]
    public void RewardsAppearOneByOneExplainThemselvesAndOnlyThenLetThePopupClose()
    {
        // Amounts from 11 to 66 give each cell a caption of its own, so a click on 66 can mean
        // only the last one.
        Manager.ShowRewards([.. Enumerable.Range(1, 6).Select(i => new RewardData(ItemType.GEMS, i * 11))]);
        game.Wait(0.35);
        // Cells that have not appeared yet have a scale of zero; four of six are in sight by now.
        Assert.Equal(4, Manager.reward.AllInChildren<CellReward>().Count(cell => cell.LocalScale.X > 0));
        // A click beside the rewards while they are still appearing must not close the popup,
        // which is checked after the next click.
        ClickAt(new Vector2(360, 20));
        game.Wait(1);

        game.Click("66");
        Assert.True(Manager.tooltips.Active && Manager.reward.Active);
        game.Wait(0.1);
        ClickAt(new Vector2(360, 20));
        game.Wait(0.5);
        Assert.False(Manager.reward.Active);
    }

    [Theory]
    [InlineData(UIKey.GEAR_FORGE, "btHelp")]
    [InlineData(UIKey.SETTINGS, "Language")]
    [InlineData(UIKey.SETTINGS, "Change name")]
    public void BackClosesAPopupInsideAScreenBeforeTheScreen(string key, string opener)
    {
        HomeStaging.Arrive(game, stageId: 505);
        var screen = Manager.LoadUI(key)!;
        game.Wait(0.5);
        game.Click(opener);
        game.Wait(0.5);
        // Kept before going back, since the screen's front popup is a different one, or none,
        // afterwards.
        var popup = screen.FrontPopup;
        Assert.NotNull(popup);

        Back();
        Assert.Equal((false, true), (popup.Active, screen.Active));
        Back();
        Assert.False(screen.Active);
    }

    [Fact]
    public void APopupOverAnotherLeavesOneRibbonAndOneCloseButtonInSightUntilItCloses()
    {
        HomeStaging.Arrive(game, stageId: 505);
        var settings = Manager.LoadUI(UIKey.SETTINGS)!.GetInChildren<PopupFrame>()!;
        // The map's ribbon is told apart by having no popup frame around it. Single also fails if
        // a second one is in sight.
        var mapRibbon = Scene.FindAll<Ribbon>().Single(ribbon => ribbon.ActiveInHierarchy && ribbon.GetInParents<PopupFrame>() == null);
        game.Wait(0.5);
        Assert.Equal((0f, 1f, 1f), (mapRibbon.Alpha, settings.Ribbon.Alpha, settings.CloseButton.Alpha));

        game.Click("Language");
        game.Wait(0.5);
        // The language popup in front hides the ribbon and close button of the settings as well as
        // the map's ribbon.
        Assert.Equal((0f, 0f, 0f), (mapRibbon.Alpha, settings.Ribbon.Alpha, settings.CloseButton.Alpha));
        Back();
        Assert.Equal((0f, 1f, 1f), (mapRibbon.Alpha, settings.Ribbon.Alpha, settings.CloseButton.Alpha));
        Back();
        Assert.Equal(1f, mapRibbon.Alpha);
    }

    [Theory]
    [InlineData(UIKey.SETTINGS, null)]
    [InlineData(UIKey.SETTINGS, "Change name")]
    [InlineData(UIKey.GEAR_FORGE, "btHelp")]
    public void AToastNeverLiesOnTheTitleOfWhatIsOpen(string key, string? opener)
    {
        HomeStaging.Arrive(game, stageId: 505);
        Manager.LoadUI(key);
        game.Wait(0.5);
        if (opener != null) game.Click(opener);
        game.Wait(0.5);
        Manager.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
        game.Wait(0.3);
        // The toast's first panel is taken as its bubble, so a panel put before it would mislead
        // this check and the others like it.
        var bubble = Manager.toast.AllInChildren<Panel>().First().WorldBounds;
        // Ribbons that gave way to a popup in front stay active with an alpha of 0, so alpha has
        // to be tested too. The check that follows keeps the loops from passing on an empty list.
        var titles = Scene.FindAll<Ribbon>().Where(ribbon => ribbon.ActiveInHierarchy && ribbon.Alpha > 0).ToList();
        Assert.NotEmpty(titles);
        foreach (var title in titles.Select(ribbon => ribbon.WorldBounds))
            Assert.True(title.Intersect(bubble).IsEmpty, $"{title} under {bubble}");
        // Nor on the first line of the popup beneath the ribbon that it was moved below.
        foreach (var frame in titles.Select(ribbon => ribbon.GetInParents<PopupFrame>()).OfType<PopupFrame>())
        {
            // The ribbon itself can be a child of the body, so it is skipped to reach the first
            // real line.
            var first = frame.Body.Children.OfType<Widget>().First(line => line.ActiveInHierarchy && line != frame.Ribbon);
            Assert.True(first.WorldBounds.Intersect(bubble).IsEmpty, $"{first.Name} {first.WorldBounds} under {bubble}");
        }
        AssertClearOfWhatIsRead(Manager.TopUI!);
    }

    // The toast never hides what it asks the player to tap, nor what the player is to take in or tap next.
    [Theory]
    [InlineData("Rate", typeof(LRateUs), "Tap a star to give us your rating!")]
    [InlineData("Star3 Rate", typeof(LWin), "Thanks for rating!")]
    [InlineData("Confirm", typeof(LCreateName), "Please enter your name")]
    public void AToastNeverLiesOnAControlOfWhatIsOpen(string taps, Type stays, string toast)
    {
        // A player without a name is asked for one, and an empty field makes Confirm raise the
        // toast. The other rows win a battle to bring up the rating screen.
        if (stays == typeof(LCreateName))
        {
            HomeStaging.Arrive(game, stageId: 101, player => player.profile.userName = null);
            game.Wait(1);
            Manager.TopUI!.GetInChildren<TextInput>()!.Text = "";
        }
        else
        {
            _ = new BattleDriver(game, new BattleOptions { Stage = 110, HasWaves = false });
            GameController.Instance.mode.EndGame(true);
            game.WaitUntil(() => Manager.TopUI is LRateUs);
            game.Wait(0.5);
        }
        // The text is split at spaces, so Star3 Rate means two clicks, and no single name in it
        // may contain a space.
        foreach (string tap in taps.Split(' ')) game.Click(tap);
        Assert.Equal(toast, Manager.toast.Text);

        // From its first moment, while what it was shown over closes, until it drifts away.
        var screen = Scene.FindAll<BaseUI>().Single(ui => ui.GetType() == stays && ui.ActiveInHierarchy);
        // The waits add up to looks at 0.1, 0.3, 0.6 and 1.2 seconds.
        foreach (double wait in (double[])[0.1, 0.2, 0.3, 0.6])
        {
            game.Wait(wait);
            AssertClearOfWhatIsRead(screen);
        }
    }

    /// <summary>
    /// The toast lies on no caption of the screen, which the player is reading, nor on any control of the screen or of the popup
    /// it shows in front.
    /// </summary>
    private static void AssertClearOfWhatIsRead(BaseUI screen)
    {
        var bubble = Manager.toast.AllInChildren<Panel>().First().WorldBounds;
        var captions = screen.AllInChildren<Label>()
            .Where(label => label.ActiveInHierarchy && label.WorldAlpha > 0 && label.Text.Length > 0);
        Assert.All(captions, label => Assert.True(label.WorldBounds.Intersect(bubble).IsEmpty,
            $"\"{label.Text}\" {label.WorldBounds} under {bubble}"));
        // With a popup in front only its controls are checked, while captions are checked across
        // the whole screen.
        var controls = (screen.FrontPopup ?? screen).AllInChildren<Button>()
            .Where(control => control.ActiveInHierarchy && control.WorldAlpha > 0 && !control.TakesOnlyTaps);
        Assert.All(controls, control => Assert.True(control.WorldBounds.Intersect(bubble).IsEmpty,
            $"{control.GetType().Name} {control.Name} {control.WorldBounds} under {bubble}"));
    }

    [Fact]
    public void AToastMovesOffATitleThatOpensBeneathItAndBackWhenItCloses()
    {
        HomeStaging.Arrive(game, stageId: 505);
        Manager.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
        game.Wait(0.3);
        // The resting place with nothing open, to which the toast must return exactly.
        float alone = Manager.toast.Lowered;
        Manager.LoadUI(UIKey.SETTINGS);
        game.Wait(0.6);
        var bubble = Manager.toast.AllInChildren<Panel>().First().WorldBounds;
        var ribbon = Scene.FindAll<Ribbon>().Single(title => title.ActiveInHierarchy && title.Alpha > 0).WorldBounds;
        Assert.True(ribbon.Intersect(bubble).IsEmpty, $"{ribbon} under {bubble}");
        Back();
        Assert.Equal(alone, Manager.toast.Lowered);
    }

    /// <summary>
    /// The half second lets a closing animation finish, so that tests can check the result at once.
    /// </summary>
    private void Back()
    {
        Manager.Back();
        game.Wait(0.5);
    }

    /// <summary>
    /// Press and release both arrive before the next tick, and two ticks then give the game time to
    /// handle the click.
    /// </summary>
    private void ClickAt(Vector2 point)
    {
        game.Runtime.Input.MovePointer(point);
        game.Runtime.Input.SetPointerDown(true);
        game.Runtime.Input.SetPointerDown(false);
        game.Tick(2);
    }

    private sealed class Shop(Action buy) : BaseUI
    {
        /// <summary>
        /// The combined delegate runs buy first and Close after it, so a purchase counts before the
        /// screen starts to close. Back is the screen's own method here, not the test's helper.
        /// </summary>
        protected override Widget Layout() => Ui.Popup("", Back, Ui.Button("Confirm").OnClick(buy + Close));
    }
}
