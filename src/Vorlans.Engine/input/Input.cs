namespace Engine;

public static class Input
{
    internal static void Dispatch() { }

    internal static void Interrupt() { }

    internal static void Reset() { }
}
