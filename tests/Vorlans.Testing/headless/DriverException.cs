namespace Testing;

/// <summary>The screen is not what the test took it for.</summary>
public sealed class DriverException(string message) : Exception(message);
