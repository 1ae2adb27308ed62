/*
 * Tests the test driver itself, by building small faulty scenes in a Sandbox or by starting whole
 * games and checking that each fault is reported. The sandbox tests put a UiCanvas into the scene
 * and then press, check or photograph it, and the faults must name the path of the offending
 * object. The game tests use GameDriver with a TestServer and rely on one game running at a time,
 * so starting or restarting a driver takes the turn from the other one.
 */
using Network;
using Platform;
using SkiaSharp;
using Testing;

namespace Tests.Driver;

/// <summary>Every screen test trusts the driver to notice these faults.</summary>
public sealed class DriverTests
{
    private static readonly TextStyle Plain = new(40, SKColors.White);

    [Fact]
    public void A_press_scrolls_to_its_target_and_fails_when_it_is_covered_or_misnamed()
    {
        // Thirty rows of 100 stand in a list 600 high, so Row[25] begins about 2500 down and can
        // be clicked only after scrolling. The index in the path counts from zero, as the recorded
        // index 25 shows.
        using var box = new Sandbox();
        List<int> clicked = [];
        var rows = new UiRect { Layout = new ColumnLayout() }.Across(Anchors.Top).Holding(Enumerable.Range(0, 30).Select(Row));
        var list = new UiRect("List") { ClipsChildren = true }.Sized(600, 600).With(new ScrollView { Content = rows }).Holding(rows);
        // The cover starts inactive so that the first press gets through. Once active it fills the
        // canvas and takes the pointer, and the error must name it as what lies in the way.
        var cover = new UiRect("Cover").Fill().With(new Image { BlocksPointer = true }).Inactive();
        Scene.Add(new UiCanvas("Canvas").Holding(list, cover));

        box.Press("List/Row[25]");
        Assert.Equal([25], clicked);

        cover.SetActive(true);
        Assert.Contains("Canvas/Cover", Assert.Throws<DriverException>(() => box.Press("Row[3]")).Message);
        // A path that matches nothing must fail with the names that do exist there, which turns a
        // typing slip into a readable message.
        Assert.Contains("names: Row", Assert.Throws<DriverException>(() => box.Press("List/Rows")).Message);

        UiRect Row(int index)
        {
            var row = new UiRect("Row").High(100);
            row.Add(new Button()).Clicked += () => clicked.Add(index);
            return row;
        }
    }

    /// <summary>
    /// A null fault means the label must pass. The first two "$" cases differ on purpose: "$0.99"
    /// is a price and passes, while "$0." is a marker nobody filled. "Off the edge" puts a box 400
    /// wide at x 500.
    /// </summary>
    [Theory]
    [InlineData("Only $0.99 or ???", 0, 40, null)]
    [InlineData("Far too many words for so small a box, at any size at all", 0, 40, "is clipped")]
    [InlineData("\U0010FFFD", 0, 40, "lacks a glyph")]
    [InlineData(Texts.MissingMark + "shop.title", 0, 40, "not in the text tables")]
    [InlineData("Level $0.", 0, 40, "unfilled marker")]
    [InlineData("Tiny", 0, 20, "at size 20")]
    [InlineData("Off the edge", 500, 40, "runs off the screen")]
    public void The_screen_check_names_a_faulty_label(string text, float x, float size, string? fault)
    {
        using var box = new Sandbox();
        Scene.Add(new UiCanvas("Canvas").Holding(
            new UiRect("Caption").Sized(400, 60).At(x, 0).With(new Label(text, Plain with { Size = size }))));

        // Assert.Single also demands that a label with one fault is not reported twice. The fault
        // text becomes part of a regular expression, so special characters in new cases need
        // escaping.
        if (fault is null) Assert.Empty(ScreenCheck.Faults());
        else Assert.Matches($"^Canvas/Caption: .*{fault}", Assert.Single(ScreenCheck.Faults()));
    }

    [Fact]
    public void A_picture_is_written_before_it_fails()
    {
        using var box = new Sandbox();
        var path = Path.Combine(Artifacts.RepositoryRoot, "artifacts", "screens", "driver-overflow.en.png");
        // A child 200 wide in a row 100 wide overflows. Picture has to throw for that, yet leave
        // the image on disk so the failure can be looked at.
        Scene.Add(new UiCanvas("Canvas").Holding(
            new UiRect("Row") { Layout = new RowLayout() }.Sized(100, 100).Holding(new UiRect().Sized(200, 50))));

        Assert.Contains("Canvas/Row", Assert.Throws<DriverException>(() => box.Picture("driver-overflow")).Message);
        Assert.True(File.Exists(path));
        File.Delete(path);
    }

    [Fact]
    public void Two_players_take_turns_on_one_server_and_each_keeps_a_save()
    {
        // The server is declared first and therefore disposed last, after both games that use it.
        using var server = new TestServer();
        using var first = GameDriver.Start(Saves.WithFighters(level: 7, count: 2), server: server);
        using var second = GameDriver.Start(Saves.WithStages(2).WithFighters(level: 3, stage: 2), server: server);
        Assert.Equal([3], second.SeatedLevels);
        // Starting the second game has taken the turn, so stepping the first must throw until
        // Restart gives the turn back. The two level 7 fighters then prove that its save was not
        // mixed with the second player's.
        Assert.Throws<InvalidOperationException>(() => first.Step());

        first.Restart(TimeSpan.FromHours(1));
        Assert.Equal([7, 7], first.SeatedLevels);
    }

    [Fact]
    public void A_request_is_answered_by_the_next_frame_unless_the_network_is_in_trouble()
    {
        using var game = GameDriver.Launch();
        game.Step();
        var asker = Scene.Add(new SceneObject()).Add(new Button());
        // The routine runs on this object, so it has to outlive a scene change while a request is
        // still waiting.
        asker.Object.KeepAcrossScenes();
        List<int> statuses = [];

        AskAndStep();
        Assert.Equal([404], statuses);

        // A stalled request stays open: five seconds bring no status, and after Restore a single
        // step delivers the 404.
        game.Network.Stall("/nowhere");
        AskAndStep();
        game.StepSeconds(5);
        Assert.Equal([404], statuses);
        game.Network.Restore();
        game.Step();
        Assert.Equal([404, 404], statuses);

        game.Network.Fail("/nowhere");
        AskAndStep();
        game.Network.Stall("/nowhere");
        AskAndStep();
        // One second past the time limit ends the stalled request with status 0, which tells it
        // apart from the 500 that a failing server gives.
        game.StepSeconds(BackendConnection.TimeLimit.TotalSeconds + 1);
        Assert.Equal([404, 404, 500, 0], statuses);

        void AskAndStep()
        {
            asker.StartRoutine(Ask());
            game.Step();
        }

        IEnumerator<Wait> Ask()
        {
            var answer = Services.Backend.Send(new HttpRequestMessage(HttpMethod.Get, game.Server.Url + "/nowhere"));
            // Waiting first means Result is read from a finished answer and does not block the
            // frame.
            yield return Wait.For(answer);
            statuses.Add(answer.Result.StatusCode);
        }
    }
}
