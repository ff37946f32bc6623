using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

// What stands at the sides of the field fades while an enemy walks or fights under it, so that the player sees the enemy, and
// still takes taps; with the field under it clear it shows whole again.
public sealed class SeeThroughSidesTests
{
    [Theory]
    [InlineData("AUTO")]
    [InlineData("castle skill")]
    [InlineData("rescue")]
    [InlineData("wave bar")]
    public void ASideControlFadesWhileAnEnemyIsUnderItAndComesBackWhenTheFieldIsClear(string name)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 110 });
        var screen = UIGamePlay.Instance;
        screen.toggleAutoFire.Active = screen.btRescue.Active = screen.waveProgress.Active = true;
        foreach (var skill in screen.castleSkills) skill.Active = true;
        battle.Wait(0.5);
        var control = name switch
        {
            "AUTO" => screen.toggleAutoFire,
            "castle skill" => screen.castleSkills[^1],
            "rescue" => screen.btRescue,
            _ => screen.waveProgress,
        };
        // Another, across the field, that nothing stands under.
        Widget other = control == screen.waveProgress ? screen.toggleAutoFire : screen.waveProgress;
        Assert.All<Widget>([control, other], widget => Assert.Equal(1, widget.Alpha));

        var where = control.WorldBounds;
        var enemy = battle.Dummy(where.Center.X, where.Y + where.Height * 0.25f);
        battle.Wait(0.3);
        Assert.InRange(control.Alpha, 0.35f, 0.45f);
        Assert.Equal(1, other.Alpha);

        if (control == screen.toggleAutoFire)
        {
            bool wasOn = screen.toggleAutoFire.IsOn;
            battle.Game.Click("toggleAutoFire");
            Assert.Equal(!wasOn, screen.toggleAutoFire.IsOn);
            Assert.Equal(!wasOn, GameData.userData.settings.isAutoFire);
        }

        enemy.Deactive();
        battle.Wait(0.3);
        Assert.Equal(1, control.Alpha);
    }

    // While a lesson speaks of the switch it shows whole, whatever walks under it: the lesson's light is on it.
    [Fact]
    public void WhileALessonIsLiveNoSideControlFades()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 101 });
        var toggle = UIGamePlay.Instance.toggleAutoFire;
        toggle.Active = true;
        battle.Wait(0.5);
        GameConfig.Instance.isEnableTutorial = true;
        Assert.True(TutorialController.Instance.Begin(TutorialType.SWITCH_AUTO_MODE));
        var where = toggle.WorldBounds;
        battle.Dummy(where.Center.X, where.Y + where.Height * 0.25f);
        battle.Wait(0.3);
        Assert.Equal(1, toggle.Alpha);
    }

    // The switch's word stands out to its left, over the next lane: an enemy under the word alone fades it too.
    [Fact]
    public void AnEnemyUnderTheAutoSwitchsWordFadesTheSwitch()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        var toggle = UIGamePlay.Instance.toggleAutoFire;
        toggle.Active = true;
        battle.Wait(0.5);
        var word = toggle.Children.OfType<Label>().Single().WorldBounds;
        Assert.True(word.X < toggle.WorldBounds.X, $"{word} {toggle.WorldBounds}");

        var enemy = battle.Dummy(word.X - 0.3f, word.Y + word.Height * 0.25f);
        var figure = enemy.skeletonAnimation.WorldReach;
        Assert.False(figure.Overlaps(toggle.WorldBounds), $"{figure} {toggle.WorldBounds}");
        battle.Wait(0.3);
        Assert.InRange(toggle.Alpha, 0.35f, 0.45f);
    }
}
