/*
 * Pictures the title screen while a stalled network holds startup back, then makes the user
 * request fail so that the failure dialog can be pictured, and checks that a retry reaches the
 * main scene.
 */
using Testing;

namespace Tests.Startup;

public sealed class StartupPictureTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TitleWaitsWithATipThenSaysWhatWentWrong(string language)
    {
        using var game = GameDriver.Launch(language: language);
        game.Network.Stall();
        game.Step(5);
        game.Picture("startup");
        Assert.Contains(App.Version, game.Text("Version"));

        game.Network.Restore();
        game.Network.Fail("/user");
        game.StepUntil(() => game.IsVisible("UserInfoFailureDialog"));
        game.Picture("startup-failure");

        game.Network.Restore();
        game.Press("common.retry");
        game.WaitForMainScene();
    }
}
