/*
 * Tells AccountEvent listeners whether the user signed in or out.
 */
namespace Events;

public enum AccountEventType
{
    SignIn,
    SignOut,
}
