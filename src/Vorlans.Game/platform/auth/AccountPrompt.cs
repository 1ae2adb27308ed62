using Enums;
using Network.Responses;

namespace Platform;

/// <summary>Asks the player for the name and password of a local account, and then calls one of the two actions.</summary>
/// <param name="provider">Each provider has accounts of its own.</param>
/// <param name="refusal">Why the last entry did not work; null when asking for the first time.</param>
/// <param name="submit">Takes the name and the password.</param>
/// <param name="cancel">Gives up the sign-in.</param>
public delegate void AccountPrompt(
    SignInProvider provider, PostSignInResponse.Result? refusal, Action<string, string> submit, Action cancel);
