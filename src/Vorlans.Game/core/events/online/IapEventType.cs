/*
 * Names the purchase steps, with failed validation kept apart from other failures.
 */
namespace Events;

public enum IapEventType
{
    IapStart,
    IapSuccess,
    IapFailure,
    IapValidationFailure,
}
