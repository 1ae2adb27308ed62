/*
 * Says what resumes a routine; NextFrame must stay first, as default(Wait).
 */
namespace Engine;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Task,
    Steps,
}
