namespace Testing;

/// <summary>The ways through the menu and into an account, by pointer and keyboard.</summary>
public static class AccountSteps
{
    public const string Password = "open-sesame";

    /// <summary>Presses an entry of the menu, such as "gifts", and lets what it opens load.</summary>
    public static void OpenFromMenu(this GameDriver game, string entry)
    {
        game.Press("MenuButton");
        game.PressAndSettle($"Menu/menu.{entry}");
    }

    /// <summary>Presses, and runs enough frames for a short chain of requests.</summary>
    public static void PressAndSettle(this GameDriver game, string name)
    {
        game.Press(name);
        game.Step(8);
    }

    /// <summary>Goes as far as the nickname entry for a new account, or the confirmation for a known one.</summary>
    public static void SignIn(this GameDriver game, string account, string password = Password, string provider = "google")
    {
        game.OpenFromMenu("signIn");
        game.Press($"signIn.{provider}");
        game.Type("localAccount.name", account);
        game.Type("localAccount.password", password);
        game.PressAndSettle("localAccount.submit");
    }

    /// <summary>Makes an account named like its nickname, and runs through the restart.</summary>
    public static void SignUp(this GameDriver game, string nickname)
    {
        game.SignIn(nickname);
        game.Type("nickname.field", nickname);
        game.PressAndSettle("nickname.confirm");
        game.WaitForMainScene();
    }
}
