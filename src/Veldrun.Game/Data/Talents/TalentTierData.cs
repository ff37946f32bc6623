namespace Veldrun.Game.Data;

/// <summary>How the talents of one rarity look.</summary>
public sealed class TalentTierData
{
    public Tier type;
    public Sprite? imgBackground;
    public Color colorText;
}
