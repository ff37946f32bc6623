namespace Veldrun.Game.BattleTB;

// What the bar over a unit shows. A unit without a bar shows nothing, and its rules work the same.
public abstract partial class BaseUnitTB
{
    public StatusBarTB? StatusBar => statusBar;

    public void UpdateStatusUI()
    {
        statusBar?.SetHp(hpPercent);
        statusBar?.SetEnergy(energyPercent);
    }

    /// <summary>One stack shows the icon alone; fewer than one hides it.</summary>
    public void ActiveIconStatus(IconStatusTypeTB type, int stacks)
    {
        if (type == IconStatusTypeTB.NONE) return;
        if (stacks < 1) statusBar?.DeactiveIconStatus(type);
        else statusBar?.ActiveIconStatus(type, stacks);
    }

    public void DeactiveIconStatus(IconStatusTypeTB type)
    {
        if (type != IconStatusTypeTB.NONE) statusBar?.DeactiveIconStatus(type);
    }

    /// <summary>Part of every stats rebuild, after which the controllers show their icons again; a disarm's is not.</summary>
    public void ResetIconStatus() => statusBar?.Reset();

    public void ShowStatusBar(bool isOn) => statusBar?.Node.SetActive(isOn && !isDead);
}
