/*
 * Drives nested step enumerators from one wait to the next. Step runs code through Advance until a
 * wait is yielded, and the Resume methods call it again once that wait is over. Inner steps
 * replace the current enumerator while their callers sit on a stack. Routines starts each routine
 * with Step and calls Release once IsRunning is false.
 */
namespace Engine;

/// <summary>A step-wise operation that belongs to a scene object.</summary>
public sealed class Routine
{
    private readonly SceneObject _owner;
    private readonly int _ownerLife;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _remaining;
    private long _waitingSince;
    private bool _hasEnded;

    internal Routine(SceneObject owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        // A changed Life ends the routine for good, even if the owner is active again.
        _ownerLife = owner.Life;
        _steps = steps;
    }

    public bool IsRunning => !_hasEnded && _owner.IsActive && _owner.Life == _ownerLife;

    internal Task? AwaitedTask => IsRunning ? _wait.Subject as Task : null;

    private bool IsTimed => _wait.Kind is WaitKind.Seconds or WaitKind.RealSeconds;

    public void Stop() => _hasEnded = true;

    internal void Resume()
    {
        // A routine that already stepped in this frame waits for the next, so time before its wait
        // began is not counted.
        if (_waitingSince == Clock.Frame || !IsRunning) return;
        if (IsTimed)
        {
            // With waits of 0.1 and a frame of 0.25, the remainder goes to -0.15, -0.05, then
            // 0.05: two steps in one frame.
            _remaining -= _wait.Kind == WaitKind.Seconds ? Clock.DeltaTime : Clock.UnscaledDeltaTime;
            // Frame times are floats: without the margin, sixty sixtieths could fall short of a second.
            while (IsTimed && _remaining <= 1e-6 && IsRunning && !Scene.IsLoading) Step();
        }
        else if (_wait.Kind == WaitKind.NextFrame || _wait.Subject is Task { IsCompleted: true })
        {
            Step();
        }
    }

    internal void ResumeAtEndOfFrame()
    {
        if (_wait.Kind == WaitKind.EndOfFrame && IsRunning) Step();
    }

    internal void Step()
    {
        // Read before Advance replaces the wait; an untimed wait carries nothing over.
        double overshoot = IsTimed ? _remaining : 0;
        try
        {
            _hasEnded |= !Advance();
        }
        catch (Exception exception)
        {
            // An exception in inner steps ends the whole routine; the calling steps cannot catch
            // it.
            _hasEnded = true;
            Log.Escaped(exception);
        }
        _remaining = _wait.Duration + overshoot;
        _waitingSince = Clock.Frame;
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that was stopped on its way.</summary>
    internal void Release()
    {
        Guard.Run(_steps, static steps => steps.Dispose());
        while (_callers?.TryPop(out var caller) == true) Guard.Run(caller, static steps => steps.Dispose());
    }

    private bool Advance()
    {
        // Checked before each move, since a step may stop the routine or deactivate its owner.
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is not { Count: > 0 }) return false;
                _steps = _callers.Pop();
            }
            else if (_steps.Current.Subject is IEnumerator<Wait> inner)
            {
                (_callers ??= new()).Push(_steps);
                _steps = inner;
            }
            else
            {
                _wait = _steps.Current;
                return true;
            }
        }
        return false;
    }
}
