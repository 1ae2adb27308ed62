namespace Network.Requests;

/// <summary>Uploads the encrypted core save, made at <c>time</c> on the server clock.</summary>
public sealed record PostSaveDataRequest(byte[] data, long time, string deviceId);
