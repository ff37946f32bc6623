namespace Veldrun.Game.BattleTB;

/// <summary>One position of a turn-based team: 0 and 1 are the front line, 2 to 5 the back line.</summary>
public sealed class SlotDataTB
{
    public int slotIndex;
    public BattleHeroData? heroData;

    public SlotDataTB()
    {
    }

    public SlotDataTB(int slotIndex, BattleHeroData heroData)
    {
        this.slotIndex = slotIndex;
        this.heroData = heroData;
    }
}
