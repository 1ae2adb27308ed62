namespace Managers;

/// <summary>Runs a step at once, and fails the whole transaction if the step returns false.</summary>
public delegate void SafeTransactionDelegate(Func<bool> step);
