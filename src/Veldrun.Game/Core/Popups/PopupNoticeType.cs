namespace Veldrun.Game.Core;

/// <summary>The buttons of a notice.</summary>
public enum PopupNoticeType
{
    Yes = 0,
    YesNo = 1,
    YesNoClose = 2,
}
