namespace Network.Responses;

/// <summary>An answer of the backend. A text or list that the body lacks reads as empty.</summary>
public abstract record AbstractResponse;
