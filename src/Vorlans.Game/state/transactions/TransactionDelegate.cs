namespace Managers;

/// <summary>Tests its preconditions, hands the step that must not stop halfway to the runner, and says if it took place.</summary>
public delegate bool TransactionDelegate(SafeTransactionDelegate safeTransaction);
