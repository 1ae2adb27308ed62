/*
 * Feeds pointer, wheel and key events to Input and checks what buttons, a scroll view and a text
 * field make of them. The events are handled in a frame, so a Step comes between report and check,
 * often inside Drag. Buttons from Clicking write their name to the shared Calls list, which
 * AssertCalls compares and then empties.
 */
namespace Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_press_goes_to_the_topmost_control_else_to_the_world_and_stays_there()
    {
        Add(new Camera()).Object.At(5000, 0);
        Add(new CircleCollider(400)).Object.At(5000, 0).Add(Clicking("world"));
        Show(new UiRect().Sized(400, 400).With(Clicking("under")), new UiRect().Sized(100, 100).With(Clicking("over"), out var over));

        // Half widths decide: 0 lies on the control 100 wide, 150 only on the one 400 wide, 300
        // only on the circle of radius 400, and 500 on nothing.
        foreach (float x in new[] { 0, 150, 300, 500 }) Drag(new(x, 0), new(x, 0));
        AssertCalls("over under world");

        // Pressed on one control and released over the other, the pointer clicks neither.
        Drag(new(0, 0), new(150, 0));
        AssertCalls("");
        Assert.False(over.IsPressed);

        // A disabled control still catches the press, so the one under it gets no click.
        over.Interactable = false;
        Drag(new(0, 0), new(0, 0));
        AssertCalls("");
    }

    [Fact]
    public void A_list_follows_drag_and_wheel_stops_for_a_press_and_a_drag_is_no_click()
    {
        var content = new UiRect().High(2000).Across(Anchors.Top).With(Clicking("row"));
        Show(new UiRect { ClipsChildren = true }.Sized(500, 500).With(new ScrollView { Content = content }, out var list).Holding(content));
        Assert.Equal(1, list.Position);

        // A move of 5 is too short to count as a drag and still clicks. At -400 the content goes
        // on, but the view ends at -250 and clips it, so the second press finds nothing.
        Drag(new(0, 0), new(0, 5));
        Drag(new(0, -400), new(0, -400));
        AssertCalls("row");

        Drag(new(0, 0), new(0, 100));
        AssertCalls("");
        Step(120);
        // More than the 100 dragged, since the list glides on after the release.
        Assert.InRange(list.Offset, 110, 1000);

        // What is pressed while the list glides stays under the pointer until it is let go, and takes the click.
        Drag(new(0, 0), new(0, 100));
        Input.PressPointer();
        Step();
        float pressedAt = list.Offset;
        Step(30);
        Input.ReleasePointer();
        Step();
        Assert.Equal(pressedAt, list.Offset);
        AssertCalls("row");

        Input.Scroll(-50);
        Step(120);
        Assert.Equal(0, list.Position);
    }

    [Fact]
    public void A_text_field_composes_edits_and_pastes_within_its_limit()
    {
        var label = new UiRect().Pin(Anchors.Left).With(new Label("", Plain.Left), out var shown).Holding(new UiRect().As(out var caret));
        var field = new TextField { Label = shown, Caret = caret, Placeholder = new UiRect(), MaxLength = 5 };
        Show(new UiRect().Sized(400, 80).With(field).Holding(label, field.Placeholder));
        Drag(new(0, 0), new(0, 0));
        Assert.NotNull(TextEntry);

        Expect("보", () => Input.Compose("보"));
        // During a composition the field ignores Backspace; the typed text then replaces the
        // composed syllable.
        Expect("보", () => Input.PressKey(Key.Backspace));
        Expect("볼", () => Input.Type("볼"));
        Expect("볼😀", () => Input.Type("😀"));
        // The emoji is two chars in UTF-16, and one Backspace must take both.
        Expect("볼", () => Input.PressKey(Key.Backspace));
        Expect("볼", () => Input.PressKey(Key.Home));
        Clipboard = "<b>\nlong";
        // The line break is dropped, and with one of five chars in use only four of the
        // clipboard's fit, placed at the caret before the old text.
        Expect("<b>l볼", () => Input.PressKey(Key.Paste));
        Expect("<b>l", () => Input.PressKey(Key.Delete));
        Expect("<b>l란", () => Input.Compose("란"));

        // A press outside the field keeps the composed syllable and ends text entry.
        Drag(new(0, 500), new(0, 500));
        Assert.Equal(("<b>l란", null), (field.Text, TextEntry));

        void Expect(string text, Action report)
        {
            report();
            Step();
            Assert.Equal((text, text), (field.Text, shown.Text));
        }
    }

    /// <summary>All within one frame of the window's, as a quick hand does it. Points count from the screen's centre.</summary>
    private static void Drag(Vector2 from, Vector2 to)
    {
        // Press and release are both reported before a frame runs, so Input must keep them in
        // order and lose neither.
        Input.MovePointer(Screen.Center + from);
        Input.PressPointer();
        Input.MovePointer(Screen.Center + to);
        Input.ReleasePointer();
        Step(3);
    }

    private Button Clicking(string name)
    {
        var button = new Button();
        button.Clicked += () => Calls.Add(name);
        return button;
    }
}
