namespace Network.Responses;

/// <summary>A failed request as the client saw it; it never travels.</summary>
public sealed record ErrorResponse(long statusCode, string message) : AbstractResponse;
