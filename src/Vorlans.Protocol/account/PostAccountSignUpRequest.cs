namespace Network.Requests;

/// <summary>Makes a guest a signed-in player; <c>data</c> is the encrypted core save.</summary>
public sealed record PostAccountSignUpRequest(string deviceId, string nickname, byte[] data);
