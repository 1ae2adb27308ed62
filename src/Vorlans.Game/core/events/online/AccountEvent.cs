/*
 * Announces sign-in and sign-out on the event bus, without saying which user; listeners must look
 * that up themselves.
 */
namespace Events;

/// <summary>The signed-in user changed.</summary>
public readonly record struct AccountEvent(AccountEventType eventType)
{
    public static void Trigger(AccountEventType eventType) => EventManager.TriggerEvent(new AccountEvent(eventType));

    public static void TriggerSignIn() => Trigger(AccountEventType.SignIn);

    public static void TriggerSignOut() => Trigger(AccountEventType.SignOut);
}
