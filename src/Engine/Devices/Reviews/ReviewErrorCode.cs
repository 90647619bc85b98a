/*
 * Outcomes shared by both review steps; NoError is the default value.
 */
namespace Engine;

public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
    PlayStoreNotFound,
}
