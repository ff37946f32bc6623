/*
 * Drives the screen where a team is picked before battle, by dragging, clicking and pressing Back
 * as a player would, then reads what the player's data holds. Most tests begin with Open, which
 * arrives on Home at stage 108 and enters the screen; the others stage a different player or route
 * first. Slots turns the saved team into four hero ids, so a test can compare the whole formation
 * at once after each gesture.
 */
using Veldrun.Engine.Input;

namespace Veldrun.Game.Tests.Home;

public sealed class TeamSelectionTests : HomeTest
{
    /// <summary>The hero id in each slot, 0 for none.</summary>
    private static int[] Slots =>
        [.. Enumerable.Range(0, 4).Select(slot => Player.profile.lastPlayedTeam.heroes.GetValueOrDefault($"z{slot}"))];

    [Fact]
    public void HeroesAreSwappedAndMovedByDraggingAndReturnWhenDroppedElsewhere()
    {
        // The team opens as [1, 3, 5, 0]: Sosuke is 1, Tarn 3 and Ordo 5. A drop on another hero
        // swaps the two, and a drop on an empty slot leaves a gap behind.
        Open();
        Game.Drag("modelSosuke", "modelOrdo");
        Assert.Equal([5, 3, 1, 0], Slots);
        Game.Drag("modelTarn", "slot3");
        Assert.Equal([5, 0, 1, 3], Slots);

        // The point is read before the drag, so the last check can tell that the model went back
        // to its exact place and not just to its slot.
        var place = Game.PointOf("modelOrdo");
        Game.Drag(place, new Vector2(360, 900));
        Assert.Equal([5, 0, 1, 3], Slots);
        Assert.Equal(place, Game.PointOf("modelOrdo"));
    }

    [Fact]
    public void CardsFillTheFirstFreeSlotAndChangePowerAndBonus()
    {
        Open();
        var power = UIManager.Instance.TopUI!.AllInChildren<IconLabel>().First(label => label.Name == "txBattlePower");
        string before = power.Text;
        Game.Expect("ui/home/bonus-0");

        // Clicking a fielded hero takes them off, whether on the model or on the card: Tarn goes,
        // then Ordo, leaving [1, 0, 0, 0]. Solenne, 11, then lands in slot 1, the first free one.
        Game.Click("modelTarn");
        Game.Click("cardOrdo");
        Game.Click("cardSolenne");
        Assert.Equal([1, 11, 0, 0], Slots);
        Assert.NotEqual(before, power.Text);
        Game.Expect("ui/home/bonus-1");
    }

    [Fact]
    public void AFullTeamOffersTheCastleEvenFromTheLineMap()
    {
        Arrive(108);
        Game.Click("btCampaignLineMap");
        Game.Click("btReplay107");
        // Three heroes already count as a full team here, though the fourth slot holds 0, so Jake
        // is not added and a question comes up instead.
        Game.Click("cardJake");
        Game.Click("btnYes");
        Game.Wait(0.5);

        Assert.Null(UIManager.Instance.TopUI);
        Assert.Equal((HomeMenuType.UPGRADE, MenuUpgradeType.CASTLE), (HomeManager.Instance.curMenuIndex, MenuUpgrade.curView));
        Assert.Equal([1, 3, 5, 0], Slots);
    }

    [Fact]
    public void ATurretIsOnlyKeptByGoingIntoBattle()
    {
        Open();
        Game.Click("Astral");
        // Back leaves without battle, so the saved turret stays as it was.
        Game.Key(Key.Back);
        Assert.Equal((int)TurretID.BALISTA, Player.profile.lastPlayedTeam.turretId);
        Assert.False(GameController.Instance.mode.isPause);
        Assert.Equal(GameMode.IDLE, Run.curGameMode);

        Game.Click("btBattle");
        Game.Click("Astral");
        Game.Click("btBattle");
        // Back is pressed straight after the battle button, and must not stop the battle from
        // loading with the chosen turret.
        Game.Key(Key.Back);
        Game.WaitUntil(() => Scene.Name == StaticValue.SCENE_GAME);
        Game.Wait(0.5);
        Assert.Equal(TurretID.ASTRAL, Run.playerTeamData!.turret!.id);
    }

    [Fact]
    public void AHeroOfTheOtherBattleAloneIsNeitherOfferedNorFielded()
    {
        Arrive(108);
        // This is the hero with id 5, whose card and model are named Ordo, so slot 2 must come out
        // as 0. The change is made before the screen opens.
        GameData.staticData.units.GetHeroData(HeroID.RAIDEN)!.battles = [BattleKind.TurnBased];
        Game.Click("btBattle");
        Game.Expect("cardSosuke");
        Assert.False(Game.Sees("cardOrdo") || Game.Sees("modelOrdo"));
        Assert.Equal([1, 3, 0, 0], Slots);
    }

    [Fact]
    public void SlotsTheBaseHasNoRoomForStandLockedAndTheOthersOpen()
    {
        Arrive(103, player =>
        {
            player.castle.level = 1;
            player.profile.lastPlayedTeam = new() { heroes = { [0.ToDictionaryKey()] = (int)HeroID.SOSUKE } };
        });
        Game.Click("btBattle");
        Assert.Equal(1, Player.castle.GetAvailableHeroSlots());
        Assert.Equal([false, true, true, true], Scene.FindAll<HeroSlotPrepareBattle>().Select(slot => slot.IsLocked));
        Game.Expect("ui/home/vacancy-locked");
        // The only open slot is Sosuke's, so no slot may show as open and empty yet.
        Game.ExpectNo("ui/home/vacancy");

        // Taken off the wall, Sosuke leaves the one slot open.
        Game.Click("modelSosuke");
        Assert.Equal([false, true, true, true], Scene.FindAll<HeroSlotPrepareBattle>().Select(slot => slot.IsLocked));
        Game.Expect("ui/home/vacancy");
    }

    private void Open()
    {
        Arrive(108);
        Game.Click("btBattle");
    }
}
