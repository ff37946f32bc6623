/*
 * Numbers the error toasts explicitly; 6 is unassigned, so the values are not consecutive.
 */
namespace Veldrun.Game.Core;

/// <summary>The standard error toasts.</summary>
public enum MessageErrorType
{
    DEFAULT = 0,
    NETWORK_CONNECTION_FAILED = 1,
    INSUFFICIENT_RESOURCES = 2,
    NOT_ENOUGH_GEMS = 3,
    NOT_ENOUGH_GOLD = 4,
    INVALID_NAME = 5,
    UPDATE_NEW_VERSION = 7,
}
