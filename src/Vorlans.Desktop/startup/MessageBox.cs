namespace Desktop;

/// <summary>
/// Tells the player something where the game has no frame to show it in: in a line on the error output, and in a message
/// box for the player who started it from a launcher, where no output is seen.
/// </summary>
internal static unsafe class MessageBox
{
    /// <summary>Set to anything where nobody is at the screen, as in automated runs: the box would wait for a click.</summary>
    public const string NoBoxVariable = "VORLANS_NO_MESSAGE_BOX";

    /// <summary>The box does not wrap its lines.</summary>
    private const int LineLength = 80;

    /// <summary>An unanswered box ends the program all the same, so that it never keeps a run without a person alive.</summary>
    private static readonly TimeSpan Unanswered = TimeSpan.FromMinutes(1);

    public static void Show(string title, string text)
    {
        Console.Error.WriteLine($"{title}. {text.ReplaceLineEndings(" ")}");
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(NoBoxVariable))) return;

        new Thread(EndUnanswered) { IsBackground = true }.Start();

        // Without a display this returns at once, having shown nothing.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrapped(text), null);
    }

    private static string Wrapped(string text) => string.Join('\n', text.Split('\n').Select(line =>
    {
        var lines = new List<string> { "" };
        foreach (var word in line.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LineLength) lines.Add(word);
            else lines[^1] = lines[^1].Length == 0 ? word : lines[^1] + " " + word;
        }
        return string.Join('\n', lines);
    }));

    private static void EndUnanswered()
    {
        Thread.Sleep(Unanswered);
        Environment.Exit(1);
    }
}
