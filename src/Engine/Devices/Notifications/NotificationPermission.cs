/*
 * NotRequested comes first, so a permission property holds it until set.
 */
namespace Engine;

public enum NotificationPermission
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
    BlockedForApp,
}
