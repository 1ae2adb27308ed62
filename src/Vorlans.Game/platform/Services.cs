/*
 * Holds one shared instance of each service, so that game code can reach it without being handed
 * it. The null! initializers only quiet the compiler: a property read before it is set gives null,
 * and the failure shows where it is first used.
 */
using Network;

namespace Platform;

/// <summary>The outside services in use. <c>GameProgram.Start</c> sets them all before any game code runs.</summary>
public static class Services
{
    public static GameSettings Settings { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;

    public static ICrashReporter CrashReporter { get; set; } = null!;

    public static BackendConnection Backend { get; set; } = null!;

    public static IAdNetwork Ads { get; set; } = null!;

    public static IStore Store { get; set; } = null!;

    public static INotificationService Notifications { get; set; } = null!;

    public static IReviewService Review { get; set; } = null!;

    public static IAuthService Auth { get; set; } = null!;

    public static ISignInProvider GoogleSignIn { get; set; } = null!;

    public static ISignInProvider AppleSignIn { get; set; } = null!;
}
