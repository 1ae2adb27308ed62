namespace Desktop;

/// <summary>Says why the game cannot start.</summary>
internal static class StartRefusal
{
    private const string Title = "Vorlans cannot start";

    public static void Report(string reason) => MessageBox.Show(Title, reason);
}
