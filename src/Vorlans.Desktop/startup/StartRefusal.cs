namespace Desktop;

/// <summary>
/// Says why the game cannot start: in a line on the error output, and in a message box for the player who started it from a
/// launcher, where no output is seen.
/// </summary>
internal static unsafe class StartRefusal
{
    /// <summary>Set to anything where nobody is at the screen, as in automated runs: the box would wait for a click.</summary>
    public const string NoBoxVariable = "VORLANS_NO_MESSAGE_BOX";

    private const string Title = "Vorlans cannot start";

    /// <summary>The box does not wrap its text, and a long line would run off the screen.</summary>
    private const int LineLength = 90;

    /// <summary>An unanswered box ends the program all the same, so that it never keeps a run without a person alive.</summary>
    private static readonly TimeSpan Unanswered = TimeSpan.FromMinutes(1);

    public static void Report(string reason)
    {
        Console.Error.WriteLine($"{Title}. {reason}");
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(NoBoxVariable))) return;

        new Thread(EndUnanswered) { IsBackground = true }.Start();

        // Without a display this returns at once, having shown nothing.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(reason), null);
    }

    private static string Wrapped(string text)
    {
        var lines = new List<string> { "" };
        foreach (var word in text.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LineLength) lines.Add("");
            lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        }
        return string.Join('\n', lines);
    }

    private static void EndUnanswered()
    {
        Thread.Sleep(Unanswered);
        Environment.Exit(1);
    }
}
