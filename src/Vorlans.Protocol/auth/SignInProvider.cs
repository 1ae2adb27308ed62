/*
 * Lists the sign-in providers that PostSignInRequest turns into text.
 */
namespace Enums;

public enum SignInProvider
{
    Google,
    Apple,
}
