/*
 * Builds the element tree of the start-up screen and wires its buttons; showing and hiding at run
 * time is left to the components attached here. Build makes the loading layer first and hands it
 * to Dialogs, which fills an InitializerDialogPanel with that layer and the dialogs. The panel
 * then goes into a GameInitializer on the canvas. Two buttons need that initializer, which is made
 * after them, so they come back as out parameters and are wired in Build. Retry, new game and
 * sign-out call static methods and are wired where they are made.
 */
using Art;
using Managers;
using Platform;

namespace UI;

/// <summary>The title with a spinner and a tip, and the dialogs that can stop the start-up.</summary>
public static class StartupLayout
{
    /// <summary>
    /// The tips' keys run from startup.tip.1 to startup.tip.12, so a tip added to the texts is not
    /// picked up until this number rises with it.
    /// </summary>
    private const int TipCount = 12;

    /// <summary>A screen that is higher than this many widths has room for the tip below the spinner.</summary>
    private const float TallRatio = 1.6f;

    /// <summary>
    /// Both playAsGuest and playOn lead to the initializer's LoadScene, so the dialogs that hold
    /// them let the player go on, where a retry restarts the game.
    /// </summary>
    public static UiCanvas Build(string mainSceneName)
    {
        // Has to exist before the dialogs: the panel keeps this layer and hides it whenever it
        // shows one of them.
        var loading = Loading();
        var dialogs = Dialogs(loading, out var panel, out var playAsGuest, out var playOn);
        var initializer = new GameInitializer { sceneName = mainSceneName, initializerDialogPanel = panel };
        playAsGuest.Clicked += initializer.LoadScene;
        playOn.Clicked += initializer.LoadScene;

        return new UiCanvas("Title").With(initializer).Holding(
            Kit.Picture(TitleArt.Picture).Fill(),
            loading,
            Kit.Template("startup.version", out _, TextStyles.Tag).With(new VersionText())
                .Pin(Anchors.BottomRight, -28, 20).Named("Version"),
            dialogs);
    }

    /// <summary>
    /// The same tip is built twice, near the bottom edge and near the top. Both copies start
    /// inactive, and ResponsiveUi holds the pair with TallRatio to choose between them.
    /// </summary>
    private static UiRect Loading()
    {
        var low = Tip().Across(Anchors.Bottom, 90, 70);
        var high = Tip().Across(Anchors.Top, -30, 70);
        var spinner = Kit.Row(Kit.Spinner(76), Kit.Text("startup.loading", TextStyles.Button)).CenterOn(Anchors.Bottom, 0, 340);
        return Kit.Layer("Loading", spinner, low.Inactive(), high.Inactive())
            .With(new ResponsiveUi { responsiveObject1 = low, responsiveObject2 = high, minRatio = TallRatio });
    }

    /// <summary>
    /// Each call makes a separate row with its own TipText, so the two places on the screen share
    /// no state.
    /// </summary>
    private static UiRect Tip() => Kit.Row(Kit.Icon(Icons.Info, 72), Kit.Value(out var text, TextStyles.Body.Left.Wrapped).Growing())
        .Padded((32, 0))
        .High(170)
        .On(Plates.Box(Palette.Paper))
        .With(new TipText
        {
            tipText = text,
            localizedTips = [.. Enumerable.Range(1, TipCount).Select(number => new LocalizedText($"startup.tip.{number}"))],
            easterEggTip = "startup.tip.joke",
        })
        .Named("Tip");

    /// <summary>
    /// The out parameters are all assigned while the panel's initializer runs, the two buttons from
    /// inside the dialogs that contain them.
    /// </summary>
    private static UiRect Dialogs(UiRect loading, out InitializerDialogPanel panel, out Button playAsGuest, out Button playOn)
    {
        var layer = Kit.Layer("StartupDialogs");
        // Made ahead of the panel because each is needed twice: the element goes into its dialog,
        // and its text goes to the panel, which fills in the values later.
        var maintenance = Kit.Template("message.maintenance", out var message, TextStyles.Body.Wrapped);
        var persistenceFailure = Kit.Template("startup.persistenceFailure", out var failure, TextStyles.Body.Wrapped);
        var newGame = Kit.Buttons(Kit.Button("startup.newGame", Palette.Sky, out _).OnClick(StartNewGame)).Named("NewGame");
        // Each Dialog call below also attaches its dialog to the layer, so the order of these
        // properties is the order of the layer's children.
        panel = layer.Add(new InitializerDialogPanel
        {
            loadingGroup = loading,
            fetchFailureDialog = Dialog("FetchFailure", "message.fetchFailure.title", Icons.Globe,
                Kit.Paragraph("startup.fetchFailure"), QuitOrRetry()),
            persistenceFailureDialog = Dialog("PersistenceFailure", "startup.persistenceFailure.title", Icons.Warning,
                persistenceFailure, DataFolder(), QuitOrRetry(), newGame),
            persistenceFailureText = failure,
            newGameButtons = newGame,
            updateRequiredDialog = Dialog("UpdateRequired", "startup.updateRequired.title", Icons.ChangeLog,
                Kit.Paragraph("startup.updateRequired"), MessageDialogsLayout.QuitButton().Wide(360)),
            foreignSaveDialog = Dialog("ForeignSave", "startup.foreignSave.title", Icons.Account,
                Kit.Paragraph("startup.foreignSave"), DataFolder(), QuitOrRetry()),
            invalidDeviceDialog = Dialog("InvalidDevice", "startup.invalidDevice.title", Icons.Account,
                Kit.Paragraph("startup.invalidDevice"), Kit.Buttons(SignOutButton())),
            userInfoFailureDialog = Dialog("UserInfoFailure", "startup.userInfoFailure.title", Icons.Account,
                Kit.Paragraph("startup.userInfoFailure"), QuitOrRetry()),
            accountCheckFailureDialog = Dialog("AccountCheckFailure", "startup.accountCheckFailure.title", Icons.Account,
                Kit.Paragraph("startup.accountCheckFailure"), Kit.Buttons(SignOutButton()), QuitOrRetry()),
            sdkFailureDialog = Dialog("SdkFailure", "startup.sdkFailure.title", Icons.Warning,
                Kit.Paragraph("startup.sdkFailure"), QuitOrRetry()),
            signOutDialog = Dialog("SignOut", "startup.signOut.title", Icons.Account,
                Kit.Paragraph("startup.signOut"), Kit.Buttons(Kit.Button("startup.playAsGuest", Palette.Go, out playAsGuest))),
            serverDamageDialog = Dialog("ServerDamage", "startup.serverDamage.title", Icons.Warning,
                Kit.Paragraph("startup.serverDamage"), DataFolder(), MessageDialogsLayout.QuitButton().Wide(360)),
            profileMadeAnewDialog = Dialog("ProfileMadeAnew", "startup.profileMadeAnew.title", Icons.Diamond,
                Kit.Paragraph("startup.profileMadeAnew"), DataFolder(),
                Kit.Buttons(MessageDialogsLayout.QuitButton(), Kit.Button("startup.playOn", Palette.Go, out playOn))),
            accountLostDialog = Dialog("AccountLost", "startup.accountLost.title", Icons.Account,
                Kit.Paragraph("startup.accountLost"), DataFolder(), Kit.Buttons(SignOutButton()),
                MessageDialogsLayout.QuitButton().Wide(360)),
            maintenanceDialog = Dialog("Maintenance", "message.maintenance.title", Icons.Settings, maintenance, QuitOrRetry()),
            maintenanceMessageText = message,
        });
        return layer;

        // Puts the icon above the content in one framed column and attaches the result to the
        // layer. A name such as SignOut becomes SignOutDialog.
        UiRect Dialog(string name, LocalizedText title, Sprite icon, params IEnumerable<UiRect> content)
        {
            var dialog = Kit.Modal($"{name}Dialog", Kit.Frame(title, Kit.Column([Kit.Icon(icon, 140), .. content]).Spaced(28)));
            layer.Holding(dialog);
            return dialog;
        }
    }

    /// <summary>
    /// Builds a new pair of buttons at each call, so every dialog that uses it owns its own.
    /// </summary>
    private static UiRect QuitOrRetry() =>
        Kit.Buttons(MessageDialogsLayout.QuitButton(), Kit.Button("common.retry", Palette.Go, out _).OnClick(RestartManager.Restart));

    /// <summary>Chosen on purpose in the place of a save that is gone or damaged, which is kept aside.</summary>
    private static void StartNewGame()
    {
        // The choice is made before the restart, so that it is already in place when the start-up
        // runs again.
        SaveLoadManager.ChooseNewGame();
        RestartManager.Restart();
    }

    private static UiRect SignOutButton() =>
        Kit.Button("startup.signOutAndQuit", Palette.Sky, out _).OnClick(GameInitializer.SignOutAndQuit);

    /// <summary>The folder that holds the saves and the device's identifier: the one to back up, and to put back.</summary>
    private static UiRect DataFolder()
    {
        // A relative folder is made absolute, so the path still makes sense when pasted outside
        // the game. The label and the copy button use this same string.
        var folder = Path.GetFullPath(Services.Settings.DataFolder);
        return Kit.Well(
            Kit.Value(out _, TextStyles.Small.Wrapped, folder),
            Kit.Button("startup.copyPath", Palette.Sky, out _, Icons.Copy).OnClick(() => App.Host.Clipboard = folder));
    }
}
