namespace Testing;

/// <summary>Where a prepared save begins; <see cref="PreparedSave"/> has what can be added.</summary>
public static class Saves
{
    /// <summary>An empty data folder: the very first run, with its dialogs and its tutorial.</summary>
    public static PreparedSave None { get; } = new PreparedSave { HasFile = false }.WithFirstRunDialogs();

    /// <summary>A new game in which nothing interrupts: every tutorial is done and the first-run dialogs have been seen.</summary>
    public static PreparedSave New { get; } = new PreparedSave().WithTutorialsLeft();

    public static PreparedSave WithFighters(int level, int count = 1) => New.WithFighters(level, count);

    public static PreparedSave WithGold(BigInteger gold) => New.WithGold(gold);

    public static PreparedSave WithStages(int count, int level = 1) => New.WithStages(count, level);
}
