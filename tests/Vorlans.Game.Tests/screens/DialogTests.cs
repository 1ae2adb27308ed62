/*
 * Drives a running game to check that dialogs open, replace one another and close, and that a
 * message which ends the game really makes the host quit. GameDriver starts the game from a
 * prepared save, DialogEvent asks for a dialog, and the steps that follow let the request take
 * effect before the scene is inspected. In the first test the local Open picks the event for a
 * dialog type and WayOut names the button that leaves it, so a new type has to fit both. The other
 * two tests work on the message dialog alone.
 */
using Enums;
using Events;
using Managers;
using Models;
using Persistence.Files;
using Testing;
using UI;
using Vorlen;

namespace Tests.Screens;

public sealed class DialogTests
{
    /// <summary>
    /// Every dialog has one shell, opens on its own event and is left by the way that it offers. Loading is closed by
    /// whoever opened it, and the maintenance notice only quits.
    /// </summary>
    [Fact]
    public void EveryDialogOpensOnItsEventAndIsLeftByItsOwnButton()
    {
        using var game = GameDriver.Start(Saves.WithFighters(32, 2).WithFighters(32, ascendLevel: 3));
        // The save seats two plain fighters of level 32 and then one with ascend level 3, so index
        // 0 is plain and index 2 is ascended. The ascend and sacrifice dialogs below need one of
        // each.
        var seats = StageManager.Instance.stages[0].VorlanSeats;
        Vorlan plain = seats[0].vorlan!, ascended = seats[2].vorlan!;
        var backdrop = Scene.Find<DialogBackgroundPanel>()!.backgroundImage;

        foreach (var type in Enum.GetValues<DialogType>())
        {
            // Single fails on no shell as well as on two, so a dialog type without a panel is
            // caught before it is opened.
            var shell = Assert.Single(Scene.FindAll<DialogPanel>(), shell => shell.dialogType == type);
            Open(type);
            game.Step(5);
            Assert.True(shell.panelTransform.IsActive, $"{type} did not open");
            Assert.True(backdrop.Enabled && GUIManager.isDialogShowing);

            // The quit button is only looked at. Pressing it would end the game in the middle of
            // the loop, so this dialog is hidden by event below.
            if (type == DialogType.Maintenance) Assert.True(game.IsVisible("MaintenanceDialog/common.quit"));
            // The path is built from the enum name: AfkReward with "Close" gives
            // "AfkRewardDialog/Close". Where WayOut returns null, the test closes the dialog
            // itself.
            if (WayOut(type) is { } button) game.Press($"{type}Dialog/{button}");
            else DialogEvent.TriggerHideDialog(type);
            game.Step(5);
            Assert.False(shell.panelTransform.IsActive, $"{type} stayed open");
            // The backdrop is shared by the dialogs. If one left it on, the next round's check
            // that it is enabled would pass without proving anything.
            Assert.False(backdrop.Enabled || GUIManager.isDialogShowing, $"{type} left the backdrop");
        }

        // Leaving a dialog must not carry out what it offers: a sale, craft or sacrifice set off
        // by the way out would change these three seats.
        Assert.Equal([32, 32, 32], game.SeatedLevels);

        void Open(DialogType type)
        {
            switch (type)
            {
                case DialogType.Loading: DialogEvent.TriggerShowLoading(); break;
                case DialogType.FetchFailure: DialogEvent.TriggerShowFetchFailure(); break;
                case DialogType.AfkReward: DialogEvent.TriggerShowAfkReward(3600, 100, 5); break;
                case DialogType.Coupon: DialogEvent.TriggerShowCoupon(); break;
                case DialogType.AfkAd: DialogEvent.TriggerShowAfkAd(new AfkRewardModel(3600, new(100), new(5))); break;
                case DialogType.GoldenGoblinAd: DialogEvent.TriggerShowGoldenGoblinAd(90); break;
                case DialogType.Att: DialogEvent.TriggerShowAtt(); break;
                case DialogType.Unlucky:
                    // Three failed crafts at level 32 are recorded before the dialog is asked for,
                    // since its event takes no figures, unlike the ad variant below.
                    for (var i = 0; i < 3; i++) UnluckyManager.Instance.FailCraft(32);
                    DialogEvent.TriggerShowUnlucky();
                    break;
                case DialogType.UnluckyAd: DialogEvent.TriggerShowUnluckyAd(31, new(0)); break;
                case DialogType.ChangeLog: DialogEvent.TriggerShowChangeLog(); break;
                case DialogType.Settings: DialogEvent.TriggerShowSettings(); break;
                case DialogType.GoldReward: DialogEvent.TriggerShowGoldReward("100"); break;
                case DialogType.Message: DialogEvent.TriggerShowMessage(MessagePanel.MessageType.MineLock); break;
                case DialogType.PushAgreement: DialogEvent.TriggerShowPushAgreement(); break;
                case DialogType.GoldenGoblinAdConfirm: DialogEvent.TriggerShowGoldenGoblinAdConfirm(); break;
                case DialogType.BugReport: DialogEvent.TriggerShowBugReport(); break;
                case DialogType.BugReportConfirm: DialogEvent.TriggerShowBugReportConfirm(); break;
                case DialogType.GiftGold: DialogEvent.TriggerShowGiftGold("100"); break;
                case DialogType.FastForward: DialogEvent.TriggerShowFastForward(3600, 100, 5, 0, 0); break;
                case DialogType.Statistics: DialogEvent.TriggerShowDialog(DialogType.Statistics); break;
                case DialogType.AscendCraft: DialogEvent.TriggerShowAscendCraft(plain.seat, ascended.seat, plain, ascended); break;
                case DialogType.AscendSell: DialogEvent.TriggerShowAscendSell(ascended.seat, ascended); break;
                case DialogType.Maintenance: DialogEvent.TriggerShowMaintenance("Back soon"); break;
                case DialogType.SacrificeConfirm: DialogEvent.TriggerShowSacrificeConfirm(plain); break;
                // A dialog type added to the enum without a case here fails the test by name
                // instead of being passed over.
                default: throw new ArgumentOutOfRangeException(nameof(type), $"No way to open {type}");
            }
        }
    }

    /// <summary>A write that fails says why and where, over whatever else is open, and the game ends once it is read.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void AFailedSaveSaysWhyAndEndsTheGameOnceRead(string language)
    {
        using var game = GameDriver.Start(Saves.WithGold(4321), language);
        var folder = SaveFileStore.DetermineSavePath(SaveLoadManager.SaveFolderName).TrimEnd('/');
        // On Linux, /dev/full can be opened but refuses each write as if the disk were full. The
        // link stands where the save writes its temporary file, so a real write error arises. It
        // is made after the start, once the game has its save folder.
        File.CreateSymbolicLink(Path.Combine(folder, "Core.tmp"), "/dev/full");
        DialogEvent.TriggerShowSettings();

        // The failure has to come from the automatic save, so the test waits out its interval and
        // calls no save itself.
        game.StepSeconds(SaveLoadManager.AutomaticSaveInterval);
        game.StepUntil(() => game.IsVisible("MessageDialog/common.ok"));
        game.Picture("save-failure");
        Assert.Contains(folder, game.Text("MessageDialog/Value"));
        // The quit must wait for the player's confirmation, so it is checked both before and after
        // the press.
        Assert.False(game.Host.IsQuitRequested);

        game.Press("MessageDialog/common.ok");
        Assert.True(game.Host.IsQuitRequested);
        // The planted link matches this pattern too, so it must be gone as well.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    /// <summary>
    /// A message that ends the game replaces one that is open, and no later message hides it: otherwise the player reads the
    /// old one, confirms, and plays on with nothing saved any more.
    /// </summary>
    [Fact]
    public void AMessageThatEndsTheGameIsShownOverAnOpenOneAndStays()
    {
        using var game = GameDriver.Start(Saves.WithFighters(3, 2));
        DialogEvent.TriggerShowMessage(MessagePanel.MessageType.MineLock);
        game.Step(5);
        DialogEvent.TriggerShowMessage(new MessagePanel.Final("The disk is full."));
        game.Step(5);
        DialogEvent.TriggerShowMessage(MessagePanel.MessageType.CouponUsed);
        game.Step(5);

        // One look at the end covers both rules: the text is right only if the second message
        // replaced the first and the third did not replace the second.
        Assert.Equal("The disk is full.", game.Text("MessageDialog/Value"));
        game.Press("MessageDialog/common.ok");
        Assert.True(game.Host.IsQuitRequested);
    }

    /// <summary>
    /// Names the button that leaves a dialog, or null where the test must hide it by event. A type
    /// not listed is expected to have a "Close" button.
    /// </summary>
    private static string? WayOut(DialogType type) => type switch
    {
        DialogType.Loading or DialogType.Maintenance => null,
        DialogType.FetchFailure => "common.retry",
        DialogType.Message => "common.ok",
        DialogType.PushAgreement => "push.deny",
        DialogType.AscendCraft or DialogType.AscendSell => "common.cancel",
        _ => "Close",
    };
}
