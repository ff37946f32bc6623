namespace Veldrun.Game.Core;

/// <summary>The standard toasts that are not errors.</summary>
public enum MessageTemplateType
{
    PURCHASE_SUCCESS = 0,
    COMEBACK_TOMORROW = 1,
    COMING_SOON = 2,
}
